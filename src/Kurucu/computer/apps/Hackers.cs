using Kurucu.Platform;

namespace Kurucu;

/// <summary>Hacker attacks on the player. So far only the hooks the office clock and save call.</summary>
public class Hackers : Component
{
    // The attacks' keys; their load and save come with the attacks, a new game clears them already.
    public static readonly KeyGroup Anahtarlar = new(nameof(Hackers));
    public static readonly IntKey HackerSaldirisiHaftaKontrolKey = Anahtarlar.Int("KayitliHackerSaldirisiHaftaKontrol");
    public static readonly IntKey HackerSaldirisiniGerceklestirenGrupTespitEdildimiKey = Anahtarlar.Int("KayitliHackerSaldirisiniGerceklestirenGrupTespitEdildimi");
    public static readonly IntKey DWHackersDevamEdenHackOlayiVarmiKey = Anahtarlar.Int("KayitliDWHackersDevamEdenHackOlayiVarmi");
    public static readonly IntKey HackSaldirisininBasariYuzdesiKey = Anahtarlar.Int("KayitliHackSaldirisininBasariYuzdesi");
    public static readonly IntKey SirketVerisininYuzdeKacininIstendigiKey = Anahtarlar.Int("KayitliSirketVerisininYuzdeKacininIstendigi");
    public static readonly IntKey YuzdeKacPayVerildigiKey = Anahtarlar.Int("KayitliYuzdeKacPayVerildigi");
    public static readonly IntKey HackSaldirisininBitmesineKalanGunKey = Anahtarlar.Int("KayitliHackSaldirisininBitmesineKalanGun");
    public static readonly IntKey OyuncununHackSaldirisinaGoreAtilacakMailKey = Anahtarlar.Int("KayitliOyuncununHackSaldirisinaGoreAtilacakMail");
    public static readonly IntKey SaldiriyaUgrayanSirketinKaybedecegiParaKey = Anahtarlar.Int("KayitliSaldiriyaUgrayanSirketinKaybedecegiPara");
    public static readonly IntKey OyuncununHackerSaldirisiOfisSahnesindeTamamlandiKey = Anahtarlar.Int("KayitliOyuncununHackerSaldirisiOfisSahnesindeTamamlandi");
    public static readonly IntKey OyuncununOdeyecegiTazminatMiktariKey = Anahtarlar.Int("KayitliOyuncununOdeyecegiTazminatMiktari");
    public static readonly TextKey HackerSaldirisiniDuzenleyenGrupKey = Anahtarlar.Text("KayitliHackerSaldirisiniDuzenleyenGrup");
    public static readonly TextKey HedefAlinanSirketKey = Anahtarlar.Text("KayitliHedefAlinanSirket");

    /// <summary>Daily count-down of the player's running dark-web hack order.</summary>
    public void devamEdenOyuncuHackSaldirisiniGunuBirlikKontrolEt() { }

    /// <summary>Weekly: every third week a hacker attack may strike the player.</summary>
    public void hackerSaldirisiHaftasi() { }

    public void verileriSakla() { }
}
