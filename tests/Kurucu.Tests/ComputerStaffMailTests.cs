/*
 * Covers how the computer picks an employee to sign a mail and which events bring such a mail.
 * Staff and event flags are put in the store before the start, and a draw takes a department's
 * stored count and looks up the slot of the number drawn. Some mails are sent while the computer
 * starts, others when a static monthly or weekly flag of pcMailSystem is set and a frame runs.
 * SiraliCekilis replaces the random source with a queue of chosen results and has to be installed
 * before the call or frame that draws. The inbox is read newest first, so index 0 is the last mail
 * sent.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>Mails from the staff, signed by an employee drawn from what the department pages last saved.</summary>
[Collection("Game")]
public class ComputerStaffMailTests
{
    /// <summary>
    /// The raw random value that makes a draw from a up to but not including b come out as v; D(1,
    /// 4, 3) is the highest result of a draw over three slots.
    /// </summary>
    static double D(int a, int b, int v) => SiraliCekilis.Icin(a, b, v);

    [Fact]
    public void A_page_with_no_staff_signs_nothing()
    {
        // Ali Veli has a slot on the page but no staff count is stored, and the count is what the
        // draw goes by, so nobody signs.
        using var run = PcMesaj.Baslat(hazirla: s => PcMesaj.Calisan(s, "Idari", 1, "Ali", "Veli"));
        var m = run.Mailler();
        m.idariSayfasindanRastgeleIsimOlustur();
        Assert.False(m.isimOlustumu);
    }

    /// <summary>
    /// Each row gives the number drawn and the first name expected, with null for no one.
    /// </summary>
    public static readonly TheoryData<int, string> UcKisilikSayfa = new()
    {
        // Count 3 with staff in slots 1, 2 and 5: slot 3 is empty and slot 5 can never be drawn.
        { 1, "Ayşe" },
        { 2, "Berk" },
        { 3, null },
    };

    [Theory]
    [MemberData(nameof(UcKisilikSayfa))]
    public void A_draw_covers_slots_1_to_the_count_and_an_empty_slot_gives_no_one(int cekilen, string isim)
    {
        using var run = PcMesaj.Baslat(hazirla: s =>
        {
            PcMesaj.Calisan(s, "Pazarlama", 1, "Ayşe", "Kaya");
            PcMesaj.Calisan(s, "Pazarlama", 2, "Berk", "Su");
            PcMesaj.Calisan(s, "Pazarlama", 5, "Cem", "Ak");
            // The count bounds the draw, not the occupied slots: numbers 1 to 3 can come up, so
            // Cem in slot 5 is out of reach, and a 3 falls on an empty slot and is not drawn
            // again.
            s.SetInt("PazarlamaPersonelSayisi", 3);
        });
        var m = run.Mailler();
        Rng.Source = new SiraliCekilis(D(1, 4, cekilen));
        m.pazarlamaSayfasindanRastgeleIsimOlustur();
        Assert.Equal(isim != null, m.isimOlustumu);
        if (isim != null) Assert.Equal(isim, m.tempCalisanAdi);
    }

    /// <summary>
    /// The count of 12 allows draws from 1 to 12, but only slot 4 is filled. A 4 finds Dora
    /// directly; 11 and 12 lie past the ten slots and fall back to the first occupied one, which is
    /// also hers; a 1 hits an empty slot within the ten and gets no such fallback.
    /// </summary>
    [Theory]
    [InlineData(11, true)]
    [InlineData(12, true)]
    [InlineData(4, true)]
    [InlineData(1, false)]
    public void A_stored_count_above_the_ten_slots_signs_past_them_with_the_first_occupied_slot(int cekilen, bool bulundu)
    {
        using var run = PcMesaj.Baslat(hazirla: s =>
        {
            PcMesaj.Calisan(s, "Sunucu", 4, "Dora", "Ilgaz");
            s.SetInt("SunucuPersonelSayisi", 12);
        });
        var m = run.Mailler();
        Rng.Source = new SiraliCekilis(D(1, 13, cekilen));
        m.sunucuSayfasindanRastgeleIsimOlustur();
        Assert.Equal(bulundu, m.isimOlustumu);
        if (bulundu) Assert.Equal(("Dora", "Ilgaz"), (m.tempCalisanAdi, m.tempCalisanSoyadi));
    }

    [Fact]
    public void A_department_draw_names_the_department_even_when_no_one_there_can_sign()
    {
        using var run = PcMesaj.Baslat(1);
        var m = run.Mailler();
        // The pay-raise chance comes up, the draw lands on the empty server page.
        Rng.Source = new SiraliCekilis(D(1, 26, 20), D(1, 6, 2));
        m.haftalikRandomMaasZamIstegiMailiGonder();
        Assert.False(m.isimOlustumu);
        Assert.Equal("Database Department employee.", m.gelecekMailiGondereninDepartmani);
        Assert.All(run.MailBasliklari(), Assert.Null);
    }

    [Theory]
    [InlineData(0, "Ali Veli\n -Yazılım Departmanı çalışanı.", "Maaş zammı isteği hakkında.")]
    [InlineData(1, "Ali Veli\n -Software Department employee.", "About the request for a pay raise.  ")]
    public void A_pay_raise_request_comes_on_a_20_and_is_signed_with_the_name_and_the_department(int dil, string imza, string baslik)
    {
        using var run = PcMesaj.Baslat(dil, PcMesaj.HerSayfadaBirCalisan);
        var m = run.Mailler();
        // A 19 misses the chance, so the inbox stays empty and no department has to be queued.
        Rng.Source = new SiraliCekilis(D(1, 26, 19));
        m.haftalikRandomMaasZamIstegiMailiGonder();
        Assert.Null(run.MailBasliklari()[0]);

        // A 20 lets the mail through and a 1 picks the software page. The employee's own draw
        // finds the queue empty and takes the middle value, which can only mean slot 1 on a page
        // with a single employee.
        Rng.Source = new SiraliCekilis(D(1, 26, 20), D(1, 6, 1));
        m.haftalikRandomMaasZamIstegiMailiGonder();
        Assert.Equal(baslik, run.MailBasliklari()[0]);
        Assert.EndsWith(imza, m.mailIcerigiPanel[0]);
        Assert.Equal(dil == 0 ? "Gönderen:Ali Veli" : "Sender:Ali Veli", run.Text("mailGonderenText1"));
    }

    /// <summary>
    /// The chance runs over 1 to 20 and comes up on 15; 14 is its neighbour and 20 the top of the
    /// range, and neither brings a mail. The queued 5 then picks the administrative page.
    /// </summary>
    [Theory]
    [InlineData(15, true)]
    [InlineData(14, false)]
    [InlineData(20, false)]
    public void Signing_a_data_sale_contract_brings_an_objection_one_time_in_twenty(int cekilen, bool geldi)
    {
        using var run = PcMesaj.Baslat(1, PcMesaj.HerSayfadaBirCalisan);
        var m = run.Mailler();
        Rng.Source = new SiraliCekilis(D(1, 21, cekilen), D(1, 6, 5));
        m.rastgeleVeriSatisSozlesmesiHakkindaMailAt();
        Assert.Equal(cekilen, m.randomVeriSatisSozlesmesiHaberOlasiligi);
        Assert.Equal(geldi ? "About the data sales contract." : null, run.MailBasliklari()[0]);
        if (geldi) Assert.EndsWith("We think the contract should be canceled.  \n -Ali Veli\n -Administrative Department employee.", m.mailIcerigiPanel[0]);
    }

    [Fact]
    public void A_night_shift_complaint_waits_in_the_store_until_someone_on_that_page_can_sign_it()
    {
        // The request is in the store but the page has no staff. The start may not clear it, or
        // the complaint would be lost before anyone could sign it.
        using var run = PcMesaj.Baslat(0, s => s.SetInt("KayitliPazarlamaSayfasiGeceMesaisiIleIlgiliMailAt", 1));
        Assert.All(run.MailBasliklari(), Assert.Null);
        Assert.Equal(1, run.Store.GetInt("KayitliPazarlamaSayfasiGeceMesaisiIleIlgiliMailAt"));

        // Both the slot and the count are needed before a draw can find someone. The restart then
        // goes through the stored requests again, sends this one and sets it back to 0.
        PcMesaj.Calisan(run.Store, "Pazarlama", 1, "Ece", "Nur");
        run.Store.SetInt("PazarlamaPersonelSayisi", 1);
        run.YenidenBaslat();
        Assert.Equal("Pazarlama Departmanı'na verilen fazla gece mesaisi hakkında.", run.MailBasliklari()[0]);
        Assert.Equal(0, run.Store.GetInt("KayitliPazarlamaSayfasiGeceMesaisiIleIlgiliMailAt"));
    }

    /// <summary>
    /// The closing line differs in order as well as in words: Turkish names the company before the
    /// department, English after it.
    /// </summary>
    [Theory]
    [InlineData(0, "Sunucu Departmanı'na verilen fazla gece mesaisi hakkında.", "Sayın şirket yöneticisi, ben Sunucu Departmanı çalışanlarınızdanım.", "Teşekkürler. \n -Ali Veli \n Nova Şirketi Sunucu Departmanı adına.")]
    [InlineData(1, "About the overtime shift assigned to the Database Department. ", "(Mr.)(Mrs.) Company's CEO, I'm an employee of the Database Department.", "Thanks.\n -Ali Veli \n  the Database Department of Nova")]
    public void The_server_pages_night_shift_mail_ends_with_the_sender_and_the_company_in_each_languages_order(int dil, string baslik, string basi, string sonu)
    {
        using var run = PcMesaj.Baslat(dil, s =>
        {
            PcMesaj.HerSayfadaBirCalisan(s);
            s.SetInt("KayitliSunucuSayfasiGeceMesaisiIleIlgiliMailAt", 1);
        });
        Assert.Equal(new[] { baslik, null, null, null, null }, run.MailBasliklari());
        string govde = run.Mailler().mailIcerigiPanel[0];
        Assert.StartsWith(basi, govde);
        Assert.EndsWith(sonu, govde);
        // The panel keeps the bare name; the prefix for the sender belongs to the label on the
        // screen.
        Assert.Equal("Ali Veli", run.Mailler().mailGonderenPanel[0]);
    }

    [Fact]
    public void Night_shift_mails_of_several_pages_come_in_the_batchs_page_order()
    {
        using var run = PcMesaj.Baslat(1, s =>
        {
            PcMesaj.HerSayfadaBirCalisan(s);
            // One request for each page, enough to fill the five places of the inbox. Software
            // stands on top because it is sent last; the batch starts with the administrative
            // page.
            foreach (var p in PcMesaj.Sayfalar) s.SetInt("Kayitli" + p + "SayfasiGeceMesaisiIleIlgiliMailAt", 1);
        });
        Assert.Equal(new[] { "Software", "Database", "Marketing", "Optimization", "Administrative" }
            .Select(d => "About the overtime shift assigned to the " + d + " Department. "), run.MailBasliklari());
    }

    [Fact]
    public void The_devalued_salaries_request_is_spent_at_the_first_start_even_with_no_one_to_sign()
    {
        // Unlike a night-shift request, this one is set to 0 whether or not a mail could be sent,
        // so staff hired later will not bring it back.
        using var run = PcMesaj.Baslat(1, s => s.SetInt("KayitliEnflasyondanDegersizlesenMaaslardanOturuMailAt", 1));
        Assert.All(run.MailBasliklari(), Assert.Null);
        Assert.Equal(0, run.Store.GetInt("KayitliEnflasyondanDegersizlesenMaaslardanOturuMailAt"));
    }

    /// <summary>
    /// Service level, training level and the two newest subjects. The limits are 50 for service and
    /// 25 for training, and a level exactly on its limit brings no mail, as the first row shows.
    /// </summary>
    public static readonly TheoryData<float, float, string[]> Seviyeler = new()
    {
        { 50f, 25f, new string[] { null, null } },
        // The service mail goes first, so the training mail ends on top.
        { 49.9f, 24.9f, new[] { "About the educations and seminars provided by the company. ", "About the services the company provides us." } },
        { 0f, 100f, new[] { "About the services the company provides us.", null } },
    };

    [Theory]
    [MemberData(nameof(Seviyeler))]
    public void A_month_end_with_low_service_or_training_levels_brings_their_mails(float hizmet, float egitim, string[] beklenen)
    {
        using var run = PcMesaj.Baslat(1, s =>
        {
            PcMesaj.HerSayfadaBirCalisan(s);
            s.SetFloat("HizmetSeviyesi", hizmet);
            s.SetFloat("EgitimSeviyesi", egitim);
        });
        // Raised by hand as a month's end would do; the next frame handles it and lowers it again,
        // so each raise counts once.
        pcMailSystem.aylikMailleriKontrolEt = true;
        run.Step();
        Assert.False(pcMailSystem.aylikMailleriKontrolEt);
        Assert.Equal(beklenen, run.MailBasliklari().Take(2));
    }

    /// <summary>
    /// The numbers follow the order of the keys in the case below, 1 for a service that is
    /// provided. Only the first 0 is asked for: in the last row insurance and the pension are both
    /// missing, and the mail is about insurance alone.
    /// </summary>
    public static readonly TheoryData<int[], string> Hizmetler = new()
    {
        { new[] { 1, 1, 1, 1, 1, 1 }, null },
        { new[] { 0, 0, 0, 0, 0, 0 }, "About the service. " },
        { new[] { 1, 1, 1, 1, 0, 0 }, "About coaching. " },
        { new[] { 1, 1, 1, 1, 1, 0 }, "About the service of supporting daily expenses. " },
        { new[] { 1, 0, 1, 0, 1, 1 }, "About health insurance." },
    };

    [Theory]
    [MemberData(nameof(Hizmetler))]
    public void Every_second_week_the_first_missing_extra_service_is_asked_for(int[] verilen, string beklenen)
    {
        string[] anahtarlar = { "servisHizmetiVarmi", "sigortaHizmetiVarmi", "yiyecekIcecekHizmetiVarmi", "emeklilikHizmetiVarmi", "antrenorHizmetiVarmi", "gunlukMasraflaraDestekOlmaVarmi" };
        using var run = PcMesaj.Baslat(1, s =>
        {
            PcMesaj.HerSayfadaBirCalisan(s);
            for (int i = 0; i < anahtarlar.Length; i++) s.SetInt(anahtarlar[i], verilen[i]);
        });
        // Middle draws throughout: no pay raise.
        Rng.Source = new SiraliCekilis();
        // The first week only raises the counter to 1 and sends nothing, whatever is missing. The
        // middle of the pay-raise draw over 1 to 25 is 13, not the 20 it needs, so no other mail
        // gets in the way.
        pcMailSystem.haftalikMailleriKontrolEt = true;
        run.Step();
        Assert.All(run.MailBasliklari(), Assert.Null);
        Assert.Equal(1, run.Mailler().eksikHizmetMailKosulu);

        pcMailSystem.haftalikMailleriKontrolEt = true;
        run.Step();
        Assert.Equal(beklenen, run.MailBasliklari()[0]);
        Assert.Null(run.MailBasliklari()[1]);
        // The second week sets the counter back to 0 even in the row where no service is missing
        // and no mail is sent.
        Assert.Equal(0, run.Mailler().eksikHizmetMailKosulu);
    }

    [Fact]
    public void The_missing_service_count_is_kept_through_the_save_so_the_week_after_a_visit_counts()
    {
        using var run = PcMesaj.Baslat(1, PcMesaj.HerSayfadaBirCalisan);
        Rng.Source = new SiraliCekilis();
        pcMailSystem.haftalikMailleriKontrolEt = true;
        run.Step();
        // Without this save the counter of 1 would live only in memory, and the week after the
        // restart would count as a first one.
        run.Component<pcSave>().pcVerileriniKaydet();
        Assert.Equal(1, run.Store.GetInt("KayitliEksikHizmetMailKosulu"));

        // The flag is raised in the callback so that the restarted computer finds it in its first
        // frame. With the stored 1 this is the second week, and the mail comes.
        run.YenidenBaslat(r => pcMailSystem.haftalikMailleriKontrolEt = true);
        Assert.Equal("About the service. ", run.MailBasliklari()[0]);
    }

    [Fact]
    public void A_start_with_the_offices_month_and_week_pending_runs_the_start_then_the_monthly_then_the_weekly_mails_in_its_first_frame()
    {
        using var run = PcMesaj.Baslat(1, s =>
        {
            PcMesaj.HerSayfadaBirCalisan(s);
            s.SetInt("KayitliArgeTamamlananIsIcinMailAt", 1);
            s.SetFloat("HizmetSeviyesi", 10f);
            s.SetFloat("EgitimSeviyesi", 10f);
            // A first week is already counted, so the pending week is the second and brings the
            // service request.
            s.SetInt("KayitliEksikHizmetMailKosulu", 1);
        }, r =>
        {
            Rng.Source = new SiraliCekilis();
            pcMailSystem.aylikMailleriKontrolEt = true;
            pcMailSystem.haftalikMailleriKontrolEt = true;
        });
        // Read from the bottom up for the order of sending: the task mail from the start, then the
        // month's service and training mails, then the week's request. The fifth place stays
        // empty, so no step has sent its mail twice.
        Assert.Equal(new[]
        {
            "About the service. ",
            "About the educations and seminars provided by the company. ",
            "About the services the company provides us.",
            "About the task you gave us. ",
            null,
        }, run.MailBasliklari());
    }
}
