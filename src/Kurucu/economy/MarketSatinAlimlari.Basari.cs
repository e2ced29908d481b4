using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

// The achievement tab: four items for dollars (one free) once 45 rewards are claimed. Social Media,
// Employee Plus and the rare employee set the diamond items' flags, so either tab shows them bought.
public partial class MarketSatinAlimlari
{
    public const int BasariKapisi = 45;
    public const int SosyalMedyaFiyati = 75000, NadirCalisanFiyati = 250000, CalisanPlusFiyati = 125000;
    public const int BasariUrunuSayisi = 4;
    public const string ZatenSahipsinizTr = "Bu özelliğe zaten sahipsiniz.", ZatenSahipsinizEn = "You already have this feature. ";

    /// <summary>The four items' object names by number: social media, tax exemption, rare employee, Employee Plus.</summary>
    public static readonly string[] BasariUrunAdlari = { "", "SosyalMedya", "VergiMuafiyeti", "NadirCalisan", "CalisanPlus" };

    /// <summary>The diamond item whose flag Employee Plus for each department (dropdown value 0..4) sets.</summary>
    static readonly int[] CalisanPlusUrunleri = { 1, 2, 3, 5, 7 };

    public static readonly KeyGroup MesajIstekleri = new(nameof(MarketSatinAlimlari) + " requests");
    /// <summary>Asks the computer's news for the exemption at its next start.</summary>
    public static readonly IntKey VergiMuafiyetiHaberiKey = MesajIstekleri.Int("KayitliVergiMuafiyetiHaberiYapilacakmi");

    public readonly GameObject[] basariMarketiSatinAlindiPanel = new GameObject[BasariUrunuSayisi + 1];
    public readonly Button[] basariMarketiSatinAlButton = new Button[BasariUrunuSayisi + 1];
    public Dropdown basariMarketiCalisanPlusDepartmanSecDropdown, basariMarketiNadirCalisanDepartmanSecDropdown, basariMarketiNadirCalisanPozisyonSecDropdown;
    public GameObject basariMarketiInfoPanel, basariMarketiUrunleri;
    public Label basariMarketiInfoPanelText, ToplamBasariSayisiText;

    void BasariUrunleriniHazirla()
    {
        basariMarketiInfoPanel.SetActive(false);
        ToplamBasariSayisiText.text = toplamBasariSayisi.ToString(CultureInfo.InvariantCulture);
        foreach (int n in KullaniciOnaylari.BasariMarketiUrunleri)
        {
            int i = n;
            basariMarketiSatinAlButton[n].onClick.AddListener(() => KullaniciOnayPanelleri.basariMarketiUrunOnayPanelAc(i));
        }
        basariMarketiSatinAlButton[2].onClick.AddListener(basariMarketiVergiMuafiyetiSatinAl);
        this.Bagla("MarketSatinAlimlari." + nameof(basariMarketiSosyalMedyaSatinAl), basariMarketiSosyalMedyaSatinAl);
        this.Bagla("MarketSatinAlimlari." + nameof(basariMarketiNadirCalisanSatinAl), basariMarketiNadirCalisanSatinAl);
        this.Bagla("MarketSatinAlimlari." + nameof(basariMarketiCalisanPlusSatinAl), basariMarketiCalisanPlusSatinAl);
    }

    /// <summary>Under 45 claimed rewards only the warning shows; from then the items, each by its own flag.</summary>
    void BasariMarketiniKontrolEt()
    {
        var sayfa = MarketTextteOlusanDegiskenler;
        bool kapali = toplamBasariSayisi < BasariKapisi;
        sayfa.BasariMarketiUyarisi.SetActive(kapali);
        basariMarketiUrunleri.SetActive(!kapali);
        if (kapali) return;
        BasariUrunuDurumu(2, basariMarketiVergiMuafiyetiSatinAlindi);
        BasariUrunuDurumu(3, basariMarketiNadirCalisanSatinAlindi);
        BasariUrunuDurumu(4, basariMarketiCalisanPlusSatinAlindi);
    }

    /// <summary>Bought shows the item's bought panel and turns its button off; a flag past 0 and 1 leaves both.</summary>
    void BasariUrunuDurumu(int n, int bayrak)
    {
        if (bayrak != 0 && bayrak != 1) return;
        basariMarketiSatinAlindiPanel[n].SetActive(bayrak == 1);
        basariMarketiSatinAlButton[n].interactable = bayrak == 0;
    }

    public void basariMarketiSosyalMedyaSatinAl()
    {
        if (!DolarYeterli(SosyalMedyaFiyati)) return;
        genel.ParaEkle(-SosyalMedyaFiyati);
        BoolPazarlamaIcinSosyalMedyaUrunu = 1;
        KullaniciOnayPanelleri.basariMarketiUrunOnayPanel[1].SetActive(false);
        satinAlimKontrolleriniYap = true;
        basariMarketiInfoPanel.SetActive(false);
        SosyalMedyaScript.SosyalMedyaVerileriniKontrolEt = true;
        save.TumVerileriKaydet();
        SesCal(Sesler.Money);
    }

    /// <summary>Free and with one tap; the news key goes to the store at once, the rest with the save.</summary>
    public void basariMarketiVergiMuafiyetiSatinAl()
    {
        basariMarketiInfoPanel.SetActive(false);
        basariMarketiVergiMuafiyetiSatinAlindi = 1;
        IdariSayfasiTextleri.vergiMuafiyetiVarmi = 1;
        VergiMuafiyetiHaberiKey.Set(1);
        SesCal(Sesler.Money);
        save.TumVerileriKaydet();
    }

    /// <summary>Employee Plus for the chosen department; a department that has it already is refused before any charge.</summary>
    public void basariMarketiCalisanPlusSatinAl()
    {
        if (!DolarYeterli(CalisanPlusFiyati)) return;
        int d = basariMarketiCalisanPlusDepartmanSecDropdown.value;
        if (d < 0 || d >= CalisanPlusUrunleri.Length) return;
        int k = CalisanPlusUrunleri[d];
        ref int plus = ref ElmasBayragi(k);
        if (plus == 1)
        {
            BasariReddi(ZatenSahipsinizTr, ZatenSahipsinizEn);
            return;
        }
        if (plus != 0) return;
        genel.ParaEkle(-CalisanPlusFiyati);
        plus = 1;
        basariMarketiCalisanPlusSatinAlindi = 1;
        KullaniciOnayPanelleri.basariMarketiUrunOnayPanel[4].SetActive(false);
        satinAlimKontrolleriniYap = true;
        basariMarketiInfoPanel.SetActive(false);
        save.TumVerileriKaydet();
        TakipBayraginiKur(k);
        SesCal(Sesler.Money);
    }

    /// <summary>The rare employee for the chosen department and position. Unlike the diamond item, the slot keeps its title.</summary>
    public void basariMarketiNadirCalisanSatinAl()
    {
        if (!DolarYeterli(NadirCalisanFiyati)) return;
        int d = basariMarketiNadirCalisanDepartmanSecDropdown.value, n = basariMarketiNadirCalisanPozisyonSecDropdown.value + 1;
        bool alindi = d switch
        {
            0 => BasariNadirAl(d, n, BoolPazarlamaIcinCalisanPlusUrunu, pazarlamaSayfasi),
            1 => BasariNadirAl(d, n, BoolSunucuIcinCalisanPlusUrunu, sunucuSayfasi),
            2 => BasariNadirAl(d, n, BoolIdariIcinCalisanPlusUrunu, idariSayfasi),
            _ => false,
        };
        if (!alindi) return;
        save.TumVerileriKaydet();
        SesCal(Sesler.Money);
    }

    bool BasariNadirAl<T>(int d, int n, int calisanPlus, DepartmanSayfasi<T> sayfa) where T : DepartmanSayfasi<T>
    {
        var (tr, en) = PozisyonKilitli[d];
        // This tab's locked texts end without the diamond items' trailing blank.
        if (!PozisyonUygun<T>(n, calisanPlus, tr, en.TrimEnd(' '), BasariReddi)) return false;
        genel.ParaEkle(-NadirCalisanFiyati);
        ElmasBayragi(IlkNadirUrun + d) = 1;
        basariMarketiNadirCalisanSatinAlindi = 1;
        KullaniciOnayPanelleri.basariMarketiUrunOnayPanel[3].SetActive(false);
        basariMarketiInfoPanel.SetActive(false);
        satinAlimKontrolleriniYap = true;
        NadirYap(n, sayfa);
        return true;
    }

    bool DolarYeterli(int fiyat)
    {
        if (genel.Yeter(genel.para, fiyat)) return true;
        BasariReddi(DolarYetersizTr, DolarYetersizEn);
        return false;
    }

    void BasariReddi(string tr, string en) => Reddet(basariMarketiInfoPanel, basariMarketiInfoPanelText, tr, en);
}
