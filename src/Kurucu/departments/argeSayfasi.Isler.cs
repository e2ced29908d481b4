using Kurucu.Platform;

namespace Kurucu;

/// <summary>A research job by its dropdown value: needed seats, base cost, users per happiness point, score gain, result.</summary>
public sealed record ArgeIsi(bool[] Koltuklar, int B, int PuanBasinaKullanici, float Puan, int EnAzYuzde, int EnFazlaYuzde,
    int RaporKodu, string BosTr, string BosEn, string ButceTr, string ButceEn)
{
    /// <summary>The base users are 45 points' worth.</summary>
    public int TabanKullanici => 45 * PuanBasinaKullanici;
    public int Maliyet(int enflasyon) => genel.Doyur(B + enflasyon / 100f * B);
    /// <summary>A drawn raise of one of three percentages, or a fixed 100 % of one (jobs 2 and 3).</summary>
    public bool Rastgele => RaporKodu <= 3;
}

// The research budget, the weekly research job with its result and report, and the monthly idle penalty.
public partial class argeSayfasi
{
    const string ParaTr = "Bunun için paranız yetersiz. Üst menüdeki Dolar ikonuna dokunup reklam izleyerek şansınıza göre $1000-5000 arasında para kazanabilirsiniz.";
    const string ParaEn = "You don't have enough money for this. You can earn between $1000 and $5000 by tapping the Dollar icon in the top menu and watching ads.";
    const string ButceEn = "You don't have enough money for this. You can earn between $1000 and $5000 by tapping the dollar icon in the top menu and watching ads.";

    /// <summary>The four jobs by dropdown value; seats in the order software, optimization, server.</summary>
    public static readonly ArgeIsi[] Isler =
    {
        new(new[] { true, false, false }, 20000, 50, 1.5f, 25, 50, 0,
            "Bu işi atamak için Yazılım AR-GE Çalışanına ihtiyacın var.", "You need a Software R&D Employee for assign this task. ",
            "Bunun için paranız yetersiz. Üst menüdeki Dolar ikonuna dokunup reklam izleyerek şansınıza göre $1000-$5000 arasında para kazanabilirsiniz. ", ButceEn),
        new(new[] { false, false, true }, 50000, 100, 2.5f, 50, 85, 3,
            "Bu işi atamak için Veritabanı AR-GE Çalışanına ihtiyacın var.", "You need a Database R&D Employee for assign this task. ", ParaTr, ButceEn),
        new(new[] { false, true, false }, 75000, 150, 3.5f, 100, 100, 7,
            "Bu işi atamak için Optimizasyon AR-GE Çalışanına ihtiyacın var.", "You need an Optimization R&D Employee for assign this task. ", ParaTr, ButceEn),
        new(new[] { true, true, true }, 100000, 250, 5f, 100, 100, 8,
            "Bu işi atamak için tüm AR-GE çalışanlarına sahip olmalısın.", "You have to have all the R&D employees to assign this task.", ParaTr, ButceEn + " "),
    };

    public enum RaporTuru { Yok, Hiz, Optimizasyon, Guvenlik }

    /// <summary>The research report by code 0..8: its kind and texts.</summary>
    public static readonly (RaporTuru tur, string tr, string en)[] Raporlar =
    {
        (RaporTuru.Yok, "Atadığınız iş tamamlandığında ürününüzdeki değişiklikler burada raporlanacak...", "Changes to your product will be reported here when the task you assign is complete..."),
        (RaporTuru.Hiz, "AR-GE Mühendisleri ürünün hızında artış sağlayacak arkaplan yazılımı geliştirdiler.", "R&D Engineers have developed background software that will increase the speed of use of the product."),
        (RaporTuru.Optimizasyon, "AR-GE Mühendisleri ürünün platform optimizasyonunu ileriye taşıyan yapay zeka geliştirdiler.", "R&D Engineers have developed artificial intelligence that furthers the platform optimization of the product."),
        (RaporTuru.Guvenlik, "AR-GE Mühendisleri ürünün yayınlandığı platformlarda oluşabilecek güvenlik açıklarına karşı savunma yazılımı geliştirdiler.", "R&D Engineers have developed defense software against vulnerabilities that may occur on the platforms where the product is published."),
        (RaporTuru.Hiz, "AR-GE Mühendisleri ürünün veritabanındaki tablo ilişkisinin sunucu tarafından yorumunu hızlandıran bir sistem geliştirdiler.", "R&D Engineers have developed a system that accelerates the interpretation of the table relationship in the product's database by the server."),
        (RaporTuru.Optimizasyon, "AR-GE Mühendisleri ürünün veritabanını, yayınlanan platformlarında yorumlamayı hızlandıracak bir altyapısal sistem geliştirdiler.", "R&D Engineers have developed an instrinsical system that will accelerate interpretation of the product's database on its published platforms."),
        (RaporTuru.Guvenlik, "AR-GE Mühendisleri ürünün veritabanı güvenliğini ileri seviyeye taşıyacak bir sistem geliştirdiler.", "R&D Engineers have developed a system that will improve the database security of the product."),
        (RaporTuru.Optimizasyon, "AR-GE Mühendisleri ürünün platform optimizasyonu için daha önce ürünün sektöründe görülmemiş, yeni bir yapay zeka geliştirdiler.", "R&D Engineers have developed a new AI for platform optimization of the product, which has not been seen before in the product's industry."),
        (RaporTuru.Guvenlik, "AR-GE Mühendisleri ürünü çoğu siber saldırıdan koruyacak yeni bir yapay zeka geliştirdiler.", "R&D Engineers have developed a new AI to protect the product from most cyberattacks. "),
    };

    /// <summary>Gain texts by kind: the Turkish text follows the percentage, the English one precedes it.</summary>
    static readonly (string tr, string en)[] Kazanclar =
        { ("", ""), (" % oranında kullanım hızı arttı.", "Increased usage speed by % "), (" % oranında optimizasyon arttı.", "Increased optimization by % "), (" % oranında güvenlik arttı.", "Increased security by % ") };

    /// <summary>The percentage each drawn kind raises.</summary>
    static readonly UrunYuzdesi[] TurYuzdeleri = { UrunYuzdesi.KullanimHizi, UrunYuzdesi.KullanimHizi, UrunYuzdesi.Optimizasyon, UrunYuzdesi.Guvenlik };

    // ---- Budget ----

    public void argeSliderButceSecimi()
    {
        argeButceSecSlider.maxValue = Math.Max(genel.para, 0);
        argeSecilmisButce = genel.SliderAdedi(argeButceSecSlider, genel.para);
        Yaz(argeAyrilanButceText, "$" + Sayi(argeSecilmisButce));
    }

    /// <summary>The allocation's confirm: moves the chosen amount from the money to the budget.</summary>
    public void ArgeButceAyirFonksiyonu()
    {
        int a = argeSecilmisButce;
        if (!genel.Sigar(argeAyrilanButce, a))
        {
            IsMesaji(genel.UstSinir.Tr, genel.UstSinir.En);
            return;
        }
        if (a > 0 && genel.Yeter(genel.para, a))
        {
            argePaneller.ArgeButceAyirOnayPanel.SetActive(false);
            genel.ParaEkle(-a);
            Yaz(GenelVeriler.paraText, Sayi(genel.para));
            argeAyrilanButce += a;
            Yaz(argeToplamButceText, "$" + Sayi(argeAyrilanButce));
            // The slider's change runs the slider operation, which shows the chosen "$0".
            argeButceSecSlider.value = 0;
            SesCal(Sesler.ArgeButce);
            return;
        }
        IsMesaji(ParaTr, ParaEn);
    }

    public void ArgeButcesiniGeriAl()
    {
        if (argeAyrilanButce <= 0) return;
        // A budget the money cannot take back whole stays where it is.
        if (!genel.Sigar(genel.para, argeAyrilanButce))
        {
            IsMesaji(genel.UstSinir.Tr, genel.UstSinir.En);
            return;
        }
        genel.ParaEkle(argeAyrilanButce);
        Yaz(GenelVeriler.paraText, Sayi(genel.para));
        argeAyrilanButce = 0;
        Yaz(argeToplamButceText, "$" + Sayi(argeAyrilanButce));
        argeButceSecSlider.maxValue = Math.Max(genel.para, 0);
        SesCal(Sesler.ArgeButce);
    }

    void IsMesaji(string tr, string en)
    {
        argeIsInfoPanel.SetActive(true);
        Yaz(argeIsInfoText, DilSecenegi.Metin(tr, en));
        SesCal(Sesler.Error);
    }

    // ---- Estimate and start ----

    /// <summary>
    /// The selected job's users, score and cost. While a job runs the estimate stays with that job,
    /// and the dropdown shows it, so a moved dropdown cannot change a job already paid for.
    /// </summary>
    public void DropdowndaTahminiKazancGoster()
    {
        if (DevamEdenIsVarmi == 1) argeIsSecimi.SetValueWithoutNotify(argeKayitliIsDegeri);
        int v = argeIsSecimi.value;
        if (v < 0 || v >= Isler.Length) return;
        var iş = Isler[v];
        int h = YazilimKoltugu.Mutluluk + SunucuKoltugu.Mutluluk + OptimizasyonKoltugu.Mutluluk;
        argeIsindenKazanilacakTahminiKullaniciSayisi = h * iş.PuanBasinaKullanici + iş.TabanKullanici;
        Yaz(TahminiKullaniciSayisiText, Sayi(argeIsindenKazanilacakTahminiKullaniciSayisi));
        argeIsSonucuPuanArtisi = iş.Puan;
        Yaz(PuandaArtisMiktariText, Sayi(iş.Puan));
        isMaaliyeti = iş.Maliyet(GelirGider.enflasyonYuzdesi);
        Yaz(MaaliyetText, "$" + Sayi(isMaaliyeti));
        argeKayitliIsDegeri = v;
    }

    /// <summary>The start button: pays the job from the budget, never from the money.</summary>
    public void ArgeHaftalikIsAta()
    {
        int v = argeIsSecimi.value;
        if (v >= 0 && v < Isler.Length) IsiBaslat(Isler[v]);
        save.TumVerileriKaydet();
    }

    void IsiBaslat(ArgeIsi iş)
    {
        for (int no = 0; no < KoltukSayisi; no++)
        {
            if (!iş.Koltuklar[no]) continue;
            int f = Koltuk(no).Varmi;
            if (f == 0) { IsMesaji(iş.BosTr, iş.BosEn); return; }
            if (f != 1) return;
        }
        isMaaliyeti = iş.Maliyet(GelirGider.enflasyonYuzdesi);
        if (argeAyrilanButce < isMaaliyeti) { IsMesaji(iş.ButceTr, iş.ButceEn); return; }

        KayitliKazancDegeri = 0;
        RaporuGoster(0, 0);
        IsSonuRaporKazancText.text = "";
        argeIsInfoPanel.SetActive(false);
        argeIsSecimi.interactable = argeIsBaslatButton.interactable = false;
        argeAyrilanButce -= isMaaliyeti;
        Yaz(argeToplamButceText, "$" + Sayi(argeAyrilanButce));
        DevamEdenIsVarmi = 1;
        IsDurumuPanelGostergesi.SetActive(true);
        SesCal(Sesler.ArgeIsAtama);
        OfisBasarilari.Tamamla(OfisBasarilari.ArgeIsKey);
    }

    // ---- Result ----

    /// <summary>Week start: the running job's score, users and report.</summary>
    public void ArgeIsSonucundaKullaniciArtisi()
    {
        if (DevamEdenIsVarmi != 1) return;
        if (argeKayitliIsDegeri >= 0 && argeKayitliIsDegeri < Isler.Length)
        {
            genel.UrunPuani = Math.Min(genel.UrunPuani + argeIsSonucuPuanArtisi, 10f);
            Yaz(GenelVeriler.UrunPuaniText, Sayi(genel.UrunPuani));
            genel.AdetEkle(ref genel.IslerSonucuOlusmusKullaniciSayisi, argeIsindenKazanilacakTahminiKullaniciSayisi);
        }
        argeIsSonuRaporuOlustur();
        DevamEdenIsVarmi = 0;
        ArgeToplamAtananIsSayisi++;
        IsDurumuPanelGostergesi.SetActive(false);
        argeIsSecimi.interactable = argeIsBaslatButton.interactable = true;
        GelirGider.KullaniciVePuanKontrolEt = true;
        // Saved once the job is over: a save that still held it running would pay the result again after a reload.
        save.TumVerileriKaydet();
    }

    public void argeIsSonuRaporuOlustur()
    {
        int v = argeKayitliIsDegeri;
        if (v >= 0 && v < Isler.Length)
        {
            var iş = Isler[v];
            int kod = iş.RaporKodu;
            int p = 100;
            if (iş.Rastgele)
            {
                int k = Rng.Range(1, 4);
                p = Rng.Range(iş.EnAzYuzde, iş.EnFazlaYuzde + 1);
                kod += k;
                optimizasyonSayfasi.YuzdeyiArttir(TurYuzdeleri[k], p);
            }
            else optimizasyonSayfasi.YuzdeyiDoldur(TurYuzdeleri[(int)Raporlar[kod].tur]);
            if (kod == 8) argeGuvenlikYapayZekasiGelistirildimi = 1;
            OptimizasyonSayfasiTextleri.KullanilabilirlikHesapla = true;
            kazancYuzdesi = p;
            KayitliKazancDegeri = kod;
            RaporuGoster(kod, p);
        }
        ArgeTamamlananIsIcinMailAtKey.Set(1);
    }

    /// <summary>The report view for a code: only its kind's icon, its text and gain text.</summary>
    public void RaporuGoster(int kod, float yuzde)
    {
        if (kod < 0 || kod >= Raporlar.Length) return;
        var (tur, tr, en) = Raporlar[kod];
        IsSonuKazancHiz.enabled = tur == RaporTuru.Hiz;
        IsSonuKazancOptimizasyon.enabled = tur == RaporTuru.Optimizasyon;
        IsSonuKazancGuvenlik.enabled = tur == RaporTuru.Guvenlik;
        Yaz(IsSonuRaporText, DilSecenegi.Metin(tr, en));
        var (ktr, ken) = Kazanclar[(int)tur];
        string p = Sayi(yuzde);
        Yaz(IsSonuRaporKazancText, DilSecenegi.Metin(p + ktr, ken + p));
        if (kod == 0) IsSonuRaporKazancText.text = "";
    }

    // ---- Month end ----

    /// <summary>Month end: without a research result this month the seated staff lose happiness.</summary>
    public void AySonundaArgeCalisanlarinaIsAtanmamamissaMutlulukDusur()
    {
        if (ArgeToplamAtananIsSayisi > 0) { ArgeToplamAtananIsSayisi = 0; return; }
        if (ArgeToplamAtananIsSayisi != 0) return;
        for (int no = 0; no < KoltukSayisi; no++)
        {
            ref var k = ref Koltuk(no);
            if (k.Varmi == 1 && k.Mutluluk > 1) k.Mutluluk--;
        }
        ArgeVerileriniHesapla = true;
        argeUyariPaneli.SetActive(true);
        Yaz(argeUyariTexti, DilSecenegi.Metin("AR-GE departmanına bu ay hiçbir iş atanmadığı için AR-GE çalışanlarının mutluluğu azaldı.",
            "Since no jobs were appointed to the R&D department this month, the happiness of R&D employees decreased."));
        SesCal(Sesler.ArgeUstUyari);
    }
}
