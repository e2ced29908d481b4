using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// Economy ticks, bills, taxes and inflation. So far only the state and the hooks the office clock
/// and the save call; the hooks do nothing until the economy is written.
/// </summary>
public class GelirGider : Component
{
    /// <summary>The current inflation percentage.</summary>
    public static int enflasyonYuzdesi;
    /// <summary>1 while a data-sale contract runs.</summary>
    public static int devamEdenVeriSatisiVarmi;
    /// <summary>Days left of the running data-sale contract.</summary>
    public static int sozlesmeninBitmesineKalanGun;
    /// <summary>Set by the job results: the next frame runs the user and score update.</summary>
    public static bool KullaniciVePuanKontrolEt;

    public const string EnflasyonKey = "kayitliEnflasyonYuzdesi";

    public override void Start()
    {
        enflasyonYuzdesi = Prefs.GetInt(EnflasyonKey);
    }

    // Daily hooks of the office clock.
    public void faturaDoneminiKontrolEt() { }
    public void oyunuBitirKontrol() { }
    public void gunlukVerilenReklamlariTakipEt() { }
    public void gunlukReklamAlmaAnlasmasiniTakipEt() { }
    public void veriSatisSozlesmesiniOtomatikBitir() { }

    // Weekly hooks.
    public void haftaninSonundaBagistanGelenKullaniciArtisiniBitir() { }
    public void ucHaftadaBirRandomSosyalSorumlulukOlustur() { }

    // Monthly hooks.
    public void faturaOlustur() { }
    public void aySonundaEnflasyonYuzdesiniDegistir() { }

    public void VerileriSakla()
    {
        Prefs.SetInt(EnflasyonKey, enflasyonYuzdesi);
    }
}
