using Kurucu.Platform;

namespace Kurucu;

/// <summary>One extra service: its toggle, fee text and description row, its flag and fee keys, and its fee base.</summary>
public sealed record EkHizmet(string Check, string UcretText, string Aciklama, IntKey VarmiKey, IntKey UcretKey, int Taban);

// The extra services: fees that follow the inflation, the daily payment and the services panel.
public partial class IdariSayfasiTextleri
{
    /// <summary>Paid for the day when the staff's contribution outweighs the fees.</summary>
    public const int EnAzEkHizmetUcreti = 2500;
    /// <summary>Service-level gain per service given, each work day.</summary>
    const float HizmetBasinaSeviye = 0.1f;

    /// <summary>Each fee from its base and the inflation, as base × (1 + p / 100) in single precision, and shown.</summary>
    public void ekHizmetlerUcretleriniHesaplaVeTextlereYerlestir()
    {
        int p = GelirGider.enflasyonYuzdesi;
        int dil = DilSecenegi.hangiDil;
        for (int k = 0; k < EkHizmetler.Length; k++)
        {
            int taban = EkHizmetler[k].Taban;
            EkHizmetUcretleri[k] = genel.Doyur(p / 100f * taban + taban);
            if (dil == 0 || dil == 1) Yaz(EkHizmetUcretText[k], UcretMetni(k, p, dil));
        }
    }

    // A month's texts are the same for every month of that inflation: made once, so a month start allocates nothing.
    static readonly string[,,] ucretMetinleri = new string[6, GelirGider.EnFazlaEnflasyon + 1, 2];
    static readonly string[,] enflasyonMetinleri = new string[GelirGider.EnFazlaEnflasyon + 1, 2];

    static string UcretMetni(int k, int p, int dil)
    {
        string ucret = p >= 0 && p <= GelirGider.EnFazlaEnflasyon ? ucretMetinleri[k, p, dil] : null;
        if (ucret != null) return ucret;
        string sayi = Sayi(EkHizmetUcretleri[k]);
        ucret = dil == 0 ? "Çalışan başına $" + sayi : "$" + sayi + " Per employee";
        if (p >= 0 && p <= GelirGider.EnFazlaEnflasyon) ucretMetinleri[k, p, dil] = ucret;
        return ucret;
    }

    static string EnflasyonMetni(int p, int dil)
    {
        if (dil != 0 && dil != 1) return null;
        bool aralikta = p >= 0 && p <= GelirGider.EnFazlaEnflasyon;
        if (aralikta && enflasyonMetinleri[p, dil] is string hazir) return hazir;
        string metin = DilSecenegi.Metin(dil, "Aylık Enflasyon: %", "Monthly Inflation: %") + Sayi(p);
        if (aralikta) enflasyonMetinleri[p, dil] = metin;
        return metin;
    }

    /// <summary>The month's inflation from the store, shown on the services panel.</summary>
    public void enflasyonuIdariEkHizmetlereYazdir()
    {
        GelirGider.enflasyonYuzdesi = GelirGider.KayitliEnflasyon();
        Yaz(ekHizmetlerEnflasyonText, EnflasyonMetni(GelirGider.enflasyonYuzdesi, DilSecenegi.hangiDil));
    }

    /// <summary>
    /// The work day's payment: the fees of the services given × the company's head count, less what
    /// the administrative staff-kind employees contribute ((level + work force) × 100 each); 2500
    /// when the contribution is larger. Every service given lifts the service level by 0.1.
    /// </summary>
    public void mesaiSonundaEkHizmetleriOde()
    {
        if (TarihSaat.tatilmi || Array.IndexOf(EkHizmetVeriliyormu, 1) < 0) return;

        idariPersonellerinEkHizmeteKatkisi = 0;
        if (IdaridePersonelCalisani > 0)
        {
            int son = IdariCalisanPlusVarmi ? SlotSayisi : IlkPlusSlotu - 1;
            for (int n = 1; n <= son; n++)
                if (panelis[n] == 0) idariPersonellerinEkHizmeteKatkisi += (Seviye[n] + IsGucu[n]) * 100;
        }

        ekHizmetUcret = 0;
        verilenEkHizmetler = 0;
        for (int k = 0; k < EkHizmetler.Length; k++)
        {
            if (EkHizmetVeriliyormu[k] != 1) continue;
            genel.Ekle(ref ekHizmetUcret, EkHizmetUcretleri[k]);
            verilenEkHizmetler++;
        }

        // As the rule stands, a contribution exactly equal to the fees leaves the day free.
        ekHizmetNetUcret = genel.Doyur((long)ekHizmetUcret * genel.toplamCalisanSayisi - idariPersonellerinEkHizmeteKatkisi);
        if (ekHizmetNetUcret < 0) ekHizmetNetUcret = EnAzEkHizmetUcreti;
        // The top bar redraws the changed money on its next frame.
        genel.ParaEkle(-ekHizmetNetUcret);

        ekHizmetlerinHizmeteKatkisi = verilenEkHizmetler * HizmetBasinaSeviye;
        if (HizmetSeviyesi < 100f)
        {
            HizmetSeviyesi = Math.Min(100f, HizmetSeviyesi + ekHizmetlerinHizmeteKatkisi);
            SirketVerimliligiHesapla = true;
        }
    }

    /// <summary>A toggle's state into its service's flag; nothing is charged until the day ends.</summary>
    public void EkHizmetSecildi(int k) => EkHizmetVeriliyormu[k] = EkHizmetCheck[k].isOn ? 1 : 0;

    public void ekHizmetServisCheck() => EkHizmetSecildi(0);
    public void ekHizmetSigortaCheck() => EkHizmetSecildi(1);
    public void ekHizmetUcretsizYiyecekCheck() => EkHizmetSecildi(2);
    public void ekHizmetEmeklilikFonuCheck() => EkHizmetSecildi(3);
    public void ekHizmetUcretiszAntrenorCheck() => EkHizmetSecildi(4);
    public void ekHizmetGunlukMasraflaraDestekCheck() => EkHizmetSecildi(5);

    /// <summary>The services panel in place of the staff list and the job view.</summary>
    public void idariEkHizmetlerPaneliniAc() => EkGorunumuAc();

    /// <summary>Back to the staff list; closing the panel saves the game.</summary>
    public void idariEkHizmetlerPaneliniKapat()
    {
        EkGorunum.SetActive(false);
        idariEkHizmetlerUyariPaneli.SetActive(false);
        CalisanlarPaneli.SetActive(true);
        IsAtamaPaneli.SetActive(false);
        save.TumVerileriKaydet();
    }

    public void idariEkHizmetlerUyariPaneliniKapat() => idariEkHizmetlerUyariPaneli.SetActive(false);
}
