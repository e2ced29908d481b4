using Kurucu.Platform;

namespace Kurucu;

/// <summary>The company app: bills, data-sale contracts, lawsuits, social projects, renaming and versions.</summary>
public partial class pcMyCompany : Component
{
    /// <summary>The keys this component loads and saves; a new game clears them.</summary>
    public static readonly KeyGroup Anahtarlar = new(nameof(pcMyCompany));

    /// <summary>1 while a data-sale contract runs.</summary>
    public static int devamEdenVeriSatisiVarmi;
    /// <summary>Days left of the running data-sale contract.</summary>
    public static int sozlesmeninBitmesineKalanGun;

    public override void Start()
    {
        KomsulariBul();
    }

    public void faturaKesimdenItibarenOdemeyiKontrolEt() { }
    public void sozlesmeyiOtomatikBitir() { }
    public void faturaOlustur() { }
    public void haftaninSonundaBagistanGelenKullaniciArtisiniBitir() { }
    public void ucHaftadaBirRandomSosyalSorumlulukOlustur() { }
    public void sirketimSayfasiVerileriniSakla() { }
    public void gelenDavayiYerlestir() { }
    public void sozlesmeyiIptalEt() { }
    public void faturalarPaneliniAc() { }
}
