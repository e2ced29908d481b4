using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The office confirmation panels: an opening handler shows the price or consequence of an action,
/// the cancel closes it, and the owning component's confirm carries it out and hides the panel.
/// </summary>
public class KullaniciOnaylari : Component
{
    public MarketSatinAlimlari MarketSatinAlimObjeleri;
    public Banka BankaPanelleri;
    public argeSayfasi argeDepartmani;
    public IdariSayfasiTextleri idariSayfasi;

    /// <summary>Maintenance cost of server slots 1..10 (index 0 unused), set when a slot's panel opens.</summary>
    public static int[] serverBakimMaaliyeti = new int[11];

    public override void Start()
    {
        MarketSatinAlimObjeleri = Sibling<MarketSatinAlimlari>(OfisSahnesi.Host);
        BankaPanelleri = Sibling<Banka>(OfisSahnesi.Host);
        argeDepartmani = Sibling<argeSayfasi>(OfisSahnesi.Host);
        idariSayfasi = Sibling<IdariSayfasiTextleri>(OfisSahnesi.Host);
    }

    /// <summary>
    /// A quarter of the monthly rent plus its inflation share, the share's fraction dropped: the
    /// arithmetic of the original, single precision included.
    /// </summary>
    public static int BakimMaaliyeti(int aylikKira, int enflasyonYuzdesi)
    {
        int ceyrek = aylikKira / 4;
        int pay = enflasyonYuzdesi * ceyrek;
        return (int)((float)pay / 100.0f + (float)ceyrek);
    }
}
