/*
 * Checks what the office scene shows and moves (figures, desks, lamps, cars, sky dial) and what
 * its confirmation panels say and charge. Apart from the cost formula, each test loads a saved
 * company through OfisBaslat.Mevcut, drives the scene by taps, frames or direct calls on a live
 * component, and reads the widgets back. Special figures go into the game's static fields after
 * that load; stored settings have to go in before it, through hazirla.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// These tests write static fields shared by the whole process, so the collection keeps them from
/// running in parallel with its other classes.
/// </summary>
[Collection("Game")]
public class OfficeFlowSceneryTests
{
    [Fact]
    public void A_pause_freezes_the_figures_and_cars_and_the_intro_still_closes()
    {
        using var run = OfisBaslat.Mevcut();
        run.GirisiBekle();
        var grafik = run.Component<Grafiksel>();
        genel.toplamCalisanSayisi = 3;
        grafik.CalisanSayisinaGoreArtis();
        Assert.True(run.IsShown("Calisan3"));
        Assert.False(run.IsShown("Calisan4"));

        run.Tap("oyunDurdurBut");
        // Read after the pause tap, so even one frame of car time in the next three seconds breaks
        // the exact comparison.
        float aracZamani = Grafiksel.aracicinanimasyonzamani[1];
        run.Saniye(3);
        Assert.False(run.Find("Calisan1").GetComponent<Animation>().enabled);
        Assert.Equal(aracZamani, Grafiksel.aracicinanimasyonzamani[1]);
        Assert.False(run.IsShown("animasyonPanel"));

        run.Tap("oyunDurdurBut");
        run.Step();
        Assert.True(run.Find("Calisan1").GetComponent<Animation>().enabled);
        Assert.True(Grafiksel.aracicinanimasyonzamani[1] > aracZamani);
    }

    [Theory]
    [InlineData(22, 1, true)]
    [InlineData(22, 0, false)]
    [InlineData(3, 1, true)]
    [InlineData(12, 1, false)]
    [InlineData(19, 1, false)]
    public void Street_lamps_light_at_night_when_the_settings_allow(int saat, int izin, bool yanar)
    {
        // hazirla runs after Mevcut has stored its own TemelAydinlatmaIzni of 1 and before the
        // office loads, so the row's value wins. Hours 22 and 3 are lit, 12 and 19 are not, and a
        // setting of 0 keeps 22 dark.
        using var run = OfisBaslat.Mevcut(saat: saat, hazirla: s => s.SetInt("TemelAydinlatmaIzni", izin));
        run.Step();
        Assert.Equal(yanar, run.IsShown("sokaklambasi1"));
        Assert.Equal(yanar, run.IsShown("sokaklambasi4"));
    }

    [Fact]
    public void Desks_follow_the_staff_total_and_figures_beyond_it_wait_for_the_next_clear()
    {
        using var run = OfisBaslat.Mevcut();
        run.Step();
        var grafik = run.Component<Grafiksel>();
        genel.toplamCalisanSayisi = 5;
        grafik.MasaSayisininCalisanSayisinaGoreArtisi();
        grafik.CalisanSayisinaGoreArtis();
        // Shrinking from 5 to 2 separates the two methods: the desk call hides desk 3 again, while
        // the figure call leaves Calisan5 showing until CalisanlarinHepsiniKapat runs.
        genel.toplamCalisanSayisi = 2;
        grafik.MasaSayisininCalisanSayisinaGoreArtisi();
        grafik.CalisanSayisinaGoreArtis();
        Assert.True(run.IsShown("calisan2Masa"));
        Assert.False(run.IsShown("calisan3Masa"));
        Assert.True(run.IsShown("Calisan5"));
        grafik.CalisanlarinHepsiniKapat();
        Assert.False(run.IsShown("Calisan1"));
    }

    [Fact]
    public void The_first_night_routine_takes_its_head_count_and_the_later_ones_keep_theirs()
    {
        using var run = OfisBaslat.Mevcut();
        run.Step();
        var grafik = run.Component<Grafiksel>();
        genel.toplamCalisanSayisi = 10;
        YazilimSayfasiText.MesaiIcinSecilenPersonelSayisi = 4;
        SunucuSayfasiTextleri.MesaiIcinSecilenPersonelSayisi = 7;
        // The order decides the result: software goes first and takes its 4, so the server call
        // leaves its own count at 0 and adds no fifth figure, although 7 were chosen for it.
        grafik.YazilimMesaisineGoreCalisan();
        grafik.SunucuMesaisineGoreCalisan();
        Assert.Equal(4, grafik.YazilimdaMesaiyeKalanPersonelSayisi);
        Assert.Equal(0, grafik.SunucudaMesaiyeKalanPersonelSayisi);
        Assert.True(run.IsShown("Calisan4"));
        Assert.False(run.IsShown("Calisan5"));
    }

    /// <summary>
    /// Fractions are cut, not rounded: 10003 at 0 percent is 2500.75 and costs 2500. Inflation
    /// applies to the quarter, not to the rent: 10000 at 7 percent gives 2500 + 175 = 2675.
    /// </summary>
    [Theory]
    [InlineData(10000, 7, 2675)]
    [InlineData(10000, 0, 2500)]
    [InlineData(10003, 0, 2500)]
    [InlineData(10002, 3, 2575)]
    [InlineData(10004, 7, 2676)]
    [InlineData(0, 7, 0)]
    public void Server_maintenance_costs_a_quarter_of_the_rent_plus_its_inflation_share(int kira, int enflasyon, int maaliyet)
    {
        Assert.Equal(maaliyet, KullaniciOnaylari.BakimMaaliyeti(kira, enflasyon));
    }

    [Theory]
    [InlineData(1, "Do you want to maintenance this server by paying maintenance fee?")]
    [InlineData(0, "Bakım maaliyetini ödeyerek bu sunucuya bakım yapmak istiyor musunuz?")]
    public void A_maintenance_confirmation_keeps_the_cost_it_showed(int dil, string soru)
    {
        using var run = OfisBaslat.Mevcut(dil);
        run.Step();
        var onay = run.Component<KullaniciOnaylari>();
        var panel = onay.ServerBakimOnayPanel[3];
        ServerYonetimi.server_aylikkira[3] = 10000;
        GelirGider.enflasyonYuzdesi = 7;

        onay.ServerBakimOnayPanelAc(3);
        Assert.True(panel.activeSelf);
        Assert.Equal("$2675", onay.ServerBakimOnayMaaliyet[3].text);
        Assert.Equal(soru, onay.ServerBakimOnayAciklamaText[3].text);
        // Inflation changes while the panel is open. A cost worked out again at 50 percent would
        // be 2500 + 1250 = 3750, so 2675 after closing shows that the amount was fixed on opening.
        GelirGider.enflasyonYuzdesi = 50;
        onay.ServerBakimOnayPanelKapa(3);
        Assert.False(panel.activeSelf);
        Assert.Equal(2675, KullaniciOnaylari.serverBakimMaaliyeti[3]);
    }

    [Theory]
    [InlineData(1, 9, 1, "Do you want to make the  2nd position of your choice a rare employee in exchange for the number of diamonds? ", "nd")]
    [InlineData(1, 9, 3, "Do you want to make the  4th position of your choice a rare employee in exchange for the number of diamonds? ", "th")]
    [InlineData(1, 8, 0, "Do you want to make the  1st position of your choice a rare employee in exchange for the number of diamonds? ", "st")]
    [InlineData(1, 10, 9, "Do you want to make the  10th position of your choice a rare employee in exchange for the number of diamonds? ", "th")]
    [InlineData(0, 9, 0, "Karşılığında seçtiğiniz 1 .pozisyonu nadir çalışan haline getirmek istiyor musunuz?", "eski")]
    public void A_rare_employee_item_names_the_chosen_position(int dil, int urun, int secim, string soru, string ek)
    {
        using var run = OfisBaslat.Mevcut(dil);
        run.Step();
        var onay = run.Component<KullaniciOnaylari>();
        // Items 8, 9 and 10 become indexes 1, 2 and 3, which pick both the dropdown and the label.
        // No row reaches the blank entry at index 0.
        int k = urun - 7;
        string[] secimler = { "", "pazarlamaNadirCalisanPozisyonSec", "sunucuNadirCalisanPozisyonSec", "idariNadirCalisanPozisyonSec" };
        var secici = run.Find<Dropdown>(secimler[k]);
        // The dropdown counts from 0 and the sentence from 1, so value 1 reads 2nd and value 9
        // reads 10th.
        secici.value = secim;
        // A marker that shows whether opening the panel writes the suffix: English replaces it,
        // Turkish leaves it as it is.
        onay.ingilizceSiralamaKurali[k] = "eski";
        var panel = onay.ElmasUrunuOnayPaneli[urun];

        onay.ElmasUrunuOnayPaneliAc(urun);
        Assert.True(panel.activeSelf);
        Assert.Equal(soru, onay.SecilenPozisyonText[k].text);
        Assert.Equal(ek, onay.ingilizceSiralamaKurali[k]);
    }

    [Fact]
    public void An_ordinary_diamond_item_leaves_the_position_labels_alone()
    {
        using var run = OfisBaslat.Mevcut(1);
        run.Step();
        var onay = run.Component<KullaniciOnaylari>();
        var etiket = onay.SecilenPozisyonText[1];
        etiket.text = "önce";
        onay.ElmasUrunuOnayPaneliAc(7);
        Assert.Equal("önce", etiket.text);
    }

    [Fact]
    public void Cars_and_sun_are_clipped_to_the_window_they_move_in()
    {
        using var run = OfisBaslat.Mevcut();
        run.Step();
        foreach (var ad in new[] { "Arac1", "Arac2", "Arac3", "Arac4", "GunesIsik" })
        {
            var g = run.Find(ad);
            // Climbs to the nearest ScrollView. With none above the object the loop ends on null
            // and IsType fails, as it also does for a derived class.
            var ata = g.parent;
            while (ata != null && ata is not ScrollView) ata = ata.parent;
            var gorunum = Assert.IsType<ScrollView>(ata);
            Assert.Equal(GrafikselLayout.PencereW, gorunum.W);
            Assert.Equal(GrafikselLayout.PencereH, gorunum.H);
        }
    }

    [Fact]
    public void A_pause_holds_a_driving_car_its_engine_and_the_sky_dial_and_a_resume_goes_on_from_there()
    {
        using var run = OfisBaslat.Mevcut();
        run.GirisiBekle();
        var grafik = run.Component<Grafiksel>();
        // Car 1 drives while its clock is above 20 and up to 27.5, so at 21 one step shows the car
        // and starts its engine.
        Grafiksel.aracicinanimasyonzamani[1] = 21f;
        run.Step();
        Assert.True(run.IsShown("Arac1"));
        var motor = grafik.aracSesleri[1];
        Assert.True(motor.isPlaying);

        run.Tap("oyunDurdurBut");
        // One frame passes before the readings, so they are taken with the pause already in force.
        run.Step();
        float zaman = Grafiksel.aracicinanimasyonzamani[1], x = grafik.araclar[1].X, aci = grafik.GokKadrani.Rotation;
        run.Saniye(3);
        Assert.Equal(zaman, Grafiksel.aracicinanimasyonzamani[1]);
        Assert.Equal(x, grafik.araclar[1].X);
        Assert.Equal(aci, grafik.GokKadrani.Rotation);
        Assert.True(motor.paused);
        Assert.False(run.Find("TVOnuOturan1").GetComponent<Animation>().enabled);

        run.Tap("oyunDurdurBut");
        run.Step();
        Assert.False(motor.paused);
        Assert.True(motor.isPlaying);
        Assert.True(Grafiksel.aracicinanimasyonzamani[1] > zaman);
        Assert.True(grafik.GokKadrani.Rotation > aci);
    }

    [Fact]
    public void The_sky_dial_turns_two_and_a_half_degrees_a_second_about_its_own_pivot()
    {
        using var run = OfisBaslat.Mevcut();
        run.Step();
        var kadran = run.Component<Grafiksel>().GokKadrani;
        // Starting values: the turn is judged by the difference, whatever angle the loaded hour
        // gave. Both checks compare rounded decimals, which absorbs the float error of 600 added
        // frames.
        float y = kadran.Y, aci = kadran.Rotation;
        run.Saniye(10);
        Assert.Equal(24f, kadran.Rotation - aci, 2);
        Assert.Equal(y, kadran.Y, 3);
    }

    [Fact]
    public void An_engine_sounds_only_while_its_car_drives()
    {
        using var run = OfisBaslat.Mevcut();
        run.Step();
        var grafik = run.Component<Grafiksel>();
        var duydu = new bool[GrafikselLayout.AracSayisi + 1];
        // Driving windows on each car's own clock; index 0 is unused because cars count from 1.
        // The start is excluded and the end included: car 1 is silent at 20 and sounds at 27.5.
        float[] basla = { 0, 20f, 30f, 80f, 45f }, bitir = { 0, 27.5f, 35f, 90f, 53f };
        // Longer than the longest cycle, at ten frames a second.
        for (int kare = 0; kare < 1000; kare++)
        {
            run.Step(1, 0.1f);
            for (int n = 1; n <= GrafikselLayout.AracSayisi; n++)
            {
                bool caliyor = grafik.aracSesleri[n].isPlaying;
                if (!grafik.araclar[n].activeSelf) Assert.False(caliyor, $"car {n}'s engine plays while the car is hidden");
                float t = Grafiksel.aracicinanimasyonzamani[n];
                Assert.Equal(basla[n] < t && t <= bitir[n], caliyor);
                // Without this record, a car whose clock never entered its window would pass each
                // check in the loop unheard.
                duydu[n] |= caliyor;
            }
        }
        Assert.All(duydu.Skip(1), Assert.True);
    }
}
