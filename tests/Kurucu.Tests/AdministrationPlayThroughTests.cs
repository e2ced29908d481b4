/*
 * Runs one seeded company up to April, answers the inflation with a raise given through the
 * panels, waits for the next week start, then saves and reloads. The phases form one chain: each
 * asserts on what the phase before it left behind, so they cannot be reordered. Much of the game
 * state is static, such as genel.para and TarihSaat.ay, and is read directly, while run drives the
 * frames, the taps and the store. The shared collection keeps xUnit from running this class in
 * parallel with others that touch the same statics.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>A first quarter of a company with three staffed pages and extra services, played through the administrative page.</summary>
[Collection("Game")]
public class AdministrationPlayThroughTests
{
    [Fact]
    public void The_first_inflation_process_starts_in_April_and_a_raise_of_all_by_the_inflation_ends_it_at_the_week_start()
    {
        var sayfalar = new[] { SayfaTesti.Yazilim, SayfaTesti.Pazarlama, SayfaTesti.Idari };
        using var run = OfisBaslat.Mevcut(0, 9, s =>
        {
            s.SetInt("Gun", 1);
            s.SetInt("gunAdiINTDegeri", 0);
            s.SetString("kayitliGunAdi", "PZT");
            s.SetInt("OyunIciPara", 50_000_000);
            foreach (var p in sayfalar) IdariOfis.Calisanlar(s, p, new Calisan(Maas: 3000, Mutluluk: 5), new Calisan(Maas: 4000, Mutluluk: 5));
            s.SetInt("sigortaHizmetiVarmi", 1);
            s.SetInt("yiyecekIcecekHizmetiVarmi", 1);
        });
        run.GirisiBekle();
        Assert.Equal(6, genel.toplamCalisanSayisi);
        int para = genel.para;

        // The limit makes a calendar that stops moving fail with the message instead of looping
        // on.
        Assert.True(run.StepUntil(() => TarihSaat.ay == 4, 40000, 0.5f), "April never came");
        run.Step();
        var i = run.Idari();
        // The services were paid on the work days, and lifted the service level.
        Assert.True(genel.para < para);
        Assert.InRange(IdariSayfasiTextleri.HizmetSeviyesi, 10f, 20f);
        Assert.Equal(1, i.UcAylikEnflasyonSurecinde);
        // Each flag holds 1 while its department still awaits the raise and drops to 0 once the
        // raise is given, as the second check of the three shows.
        Assert.Equal((1, 1, 1), (i.YazilimEnflasyonYuzdesiKadarZamYapildimi, i.PazarlamaEnflasyonYuzdesiKadarZamYapildimi, i.IdariEnflasyonYuzdesiKadarZamYapildimi));
        Assert.Equal(1, run.Store.GetInt("KayitliEnflasyondanDegersizlesenMaaslardanOturuMailAt"));
        Assert.StartsWith("Enflasyon sebebiyle", run.Text("IdariMutlulukUyariText"));

        int enflasyon = GelirGider.enflasyonYuzdesi;
        // March's bills (and maybe a social project) came meanwhile; their notices go first.
        run.EkonomiBildirimleriniKapat();
        run.Tap("idariPanelAc");
        Assert.True(run.IsShown("IdariMutlulukUyariPanel"));
        run.Tap("IdariMutlulukUyariPaneliniKapat");
        run.Tap("idariEkHizmetlerPaneliniAc");
        Assert.Equal("Aylık Enflasyon: %" + enflasyon, run.Text("ekHizmetlerEnflasyonText"));
        // Half a point above the inflation leaves the whole part unchanged, so the confirmation
        // text still shows the inflation itself.
        run.SetSlider("maasZammiYuzdesi", enflasyon + 0.5f);
        run.SetToggle("zammiTumDepartmanlaraUygulaCheck", true);
        run.Tap("zamYapButton");
        Assert.Equal("Zam Yüzdesi: %" + enflasyon, run.Text("idariMaasZammiYuzdeText"));
        run.Tap("IdariSayfasiTextleri.zamUygulaButtonFonk");
        Assert.Equal((0, 0, 0), (i.YazilimEnflasyonYuzdesiKadarZamYapildimi, i.PazarlamaEnflasyonYuzdesiKadarZamYapildimi, i.IdariEnflasyonYuzdesiKadarZamYapildimi));
        int maas = YazilimSayfasiText.VeriYazilimPersonelMaas[1];
        // The raise lies between the inflation and half a point more, and half a percent of 3000
        // is 15. At 7% that allows 3210 to 3225.
        Assert.InRange(maas, 3000 + 30 * enflasyon, 3000 + 30 * enflasyon + 15);
        // Three departments had nobody to raise.
        Assert.True(run.IsShown("idariEkHizmetlerUyariPaneli"));
        run.Tap("idariEkHizmetlerPaneliniKapat");

        int hafta = TarihSaat.gun;
        // The raise alone does not end the process. The day must also differ from the present one,
        // or a raise given on a week start would satisfy the wait at once.
        Assert.True(run.StepUntil(() => TarihSaat.intgunAdlari == 0 && TarihSaat.gun != hafta, 4000, 0.5f), "no week start");
        run.Step();
        Assert.Equal((0, 0), (i.UcAylikEnflasyonSurecinde, i.UcAylikEnflasyonKontrolu));
        Assert.False(run.Find("idariDurumIcinYazilimUyariPanel").activeSelf);

        run.Component<SaveSistemi>().TumVerileriKaydet();
        float hizmet = IdariSayfasiTextleri.HizmetSeviyesi;
        run.Load(Oyun.Ofis);
        run.GirisiBekle();
        Assert.Equal(maas, YazilimSayfasiText.VeriYazilimPersonelMaas[1]);
        Assert.Equal(hizmet, IdariSayfasiTextleri.HizmetSeviyesi);
        Assert.Equal((0, 0), (run.Idari().UcAylikEnflasyonSurecinde, run.Idari().UcAylikEnflasyonKontrolu));
        Assert.True(run.Find<Toggle>("sigortaHizmetiCheck").isOn);
        Assert.Equal(1, run.Store.GetInt("KayitliBasari15Tamamlandimi"));
    }
}
