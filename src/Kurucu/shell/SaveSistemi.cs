using Kurucu.Platform;

namespace Kurucu;

/// <summary>The office save orchestration.</summary>
public class SaveSistemi : Component
{
    public bool kayitGerceklestir;

    DilSecenegi dilSecenegi;
    MarketSatinAlimlari market;
    ServerYonetimi serverYonetimi;
    SosyalMedyaScript sosyalMedya;
    Banka banka;
    GelirGider gelirGider;
    Hackers hackers;
    OfisReklamDolar reklamDolar;
    OfisReklamElmas reklamElmas;
    OfisReklamEnerji reklamEnerji;

    public override void Start()
    {
        dilSecenegi = Sibling<DilSecenegi>(OfisSahnesi.Host);
        market = Sibling<MarketSatinAlimlari>(OfisSahnesi.Host);
        serverYonetimi = Sibling<ServerYonetimi>(OfisSahnesi.Host);
        sosyalMedya = Sibling<SosyalMedyaScript>(OfisSahnesi.Host);
        banka = Sibling<Banka>(OfisSahnesi.Host);
        gelirGider = Sibling<GelirGider>(OfisSahnesi.Host);
        hackers = Sibling<Hackers>(OfisSahnesi.Host);
        reklamDolar = Sibling<OfisReklamDolar>(OfisSahnesi.Host);
        reklamElmas = Sibling<OfisReklamElmas>(OfisSahnesi.Host);
        reklamEnerji = Sibling<OfisReklamEnerji>(OfisSahnesi.Host);
    }

    /// <summary>The full office save: every component writes its own keys, in a fixed order.</summary>
    public void TumVerileriKaydet()
    {
        dilSecenegi?.dilSeceneginiKaydet();
        market?.SatinAlipAlmadiginiDatayaKaydet();
        serverYonetimi?.VerileriSakla();
        sosyalMedya?.SosyalMedyaVerileriniSakla();
        banka?.VerileriSakla();
        gelirGider?.VerileriSakla();
        hackers?.verileriSakla();
        reklamDolar?.ofisDolarSuresiniSakla();
        reklamElmas?.ofisElmasSuresiniSakla();
        reklamEnerji?.ofisEnerjiSuresiniSakla();
        kayitGerceklestir = false;
    }
}
