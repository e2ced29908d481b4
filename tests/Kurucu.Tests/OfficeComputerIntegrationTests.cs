using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The office and the computer as one game: each play-through crosses between the scenes and checks one seam.</summary>
[Collection("Game")]
public class OfficeComputerIntegrationTests
{
    [Fact]
    public void Money_diamonds_users_score_and_names_survive_a_visit_with_a_rename_an_autosave_and_a_shut_down()
    {
        using var run = OfisBilgisayar.Ofis();
        genel.para = 41000;
        genel.elmas = 7;
        genel.ToplamKullaniciSayisi = 640;
        genel.UrunPuani = 4.5f;
        run.Bilgisayara();

        // The office's save before the walk reached every computer reader.
        Assert.Equal(41000, pcUI.pcOyunIciPara);
        Assert.Equal("41000", run.Text("oyunIciParaText"));
        Assert.Equal(7, pcUI.pcOyunIciElmas);
        Assert.Equal(640, pcOfisIliskilendirme.geneldekiAktifKullaniciSayisi);
        Assert.Equal(4.5f, genel.UrunPuani);
        Assert.Equal(OfisBilgisayar.Sirket, pcSector.oyuncusirketAdi);
        Assert.Equal(OfisBilgisayar.Urun, pcMyCompany.urunAdi);

        run.UygulamaAc("SirketimPaneliniAc");
        run.Tap("urunPaneliniAc");
        run.Tap("sirketBilgileriniDuzenlePanelAc");
        run.Type("sirketAdiInput", "Güney Soft");
        run.Type("urunAdiInput", "Yağmur");
        run.Tap("sirketBilgileriniDuzenleKaydet");
        run.Tap("SirketPaneliniAltaAt");

        // The autosave after two minutes keeps the new names, though the shell still holds the old ones.
        run.Saniye(121);
        Assert.Equal("Güney Soft", run.Store.GetString("KayitliSirketAdi"));
        Assert.Equal("Yağmur", run.Store.GetString("KayitliUrunAdi"));
        Assert.Equal(Ceo, run.Store.GetString("KayitliCEOAdSoyad"));

        int para = pcUI.pcOyunIciPara, kullanici = pcOfisIliskilendirme.geneldekiAktifKullaniciSayisi;
        float puan = genel.UrunPuani;
        run.Ofise();
        Assert.Equal(para, genel.para);
        Assert.Equal(7, genel.elmas);
        Assert.Equal(kullanici, genel.ToplamKullaniciSayisi);
        Assert.Equal(puan, genel.UrunPuani);
        Assert.Equal("Güney Soft", run.Disktekiler().GetString("KayitliSirketAdi"));

        // And back: the next visit finds the office's values and the new names.
        genel.para = para + 500;
        genel.elmas = 9;
        run.Bilgisayara();
        Assert.Equal(para + 500, pcUI.pcOyunIciPara);
        Assert.Equal(9, pcUI.pcOyunIciElmas);
        Assert.Equal("Güney Soft", pcSector.oyuncusirketAdi);
        Assert.Equal("Yağmur", pcMyCompany.urunAdi);
    }

    const string Ceo = OfisBilgisayar.Ceo;
}
