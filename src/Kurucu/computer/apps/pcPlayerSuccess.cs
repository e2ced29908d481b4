using Kurucu.Platform;

namespace Kurucu;

/// <summary>What a row of the achievements list shows.</summary>
public enum BasariDurumu
{
    /// <summary>Not achieved: the not-achieved picture, the button disabled.</summary>
    Acik,
    /// <summary>Achieved, reward waiting: the achieved picture, the button usable.</summary>
    Alinabilir,
    /// <summary>Reward paid: the achieved picture, the button disabled.</summary>
    Alindi,
}

/// <summary>
/// The 52 achievements and their diamond rewards. Some are completed by an action anywhere in the game,
/// which writes the achievement's completion key; the rest are judged here from stored values. A check
/// runs only when asked (at scene start and after a completion in this scene), never on a timer.
/// </summary>
public partial class pcPlayerSuccess : Component
{
    public const int BasariSayisi = 52;

    /// <summary>Raised by whoever completes an achievement in the computer scene: the list is judged again.</summary>
    public static bool basarilarKontrolEdilsinmi;

    public int kazanilanToplamBasariSayisi;
    /// <summary>Claimed flag of achievement N at index N.</summary>
    public readonly int[] basariOduluAlindi = new int[BasariSayisi + 1];
    /// <summary>Completion key of achievement N as last read, at index N (key-completed achievements only).</summary>
    public readonly int[] basariTamamlandimi = new int[BasariSayisi + 1];
    /// <summary>Row N's state as the last check or claim set it; null until then.</summary>
    public readonly BasariDurumu?[] Durumlar = new BasariDurumu?[BasariSayisi + 1];
    public bool enAzBirBasariYeniKazanildi;

    // Row N's widgets at index N, handed over by the list's layout; until the company app shows the
    // list they stay empty and only the states are kept.
    public readonly Button[] odulAlButton = new Button[BasariSayisi + 1];
    public readonly Image[] basariSaglandiImage = new Image[BasariSayisi + 1];
    public readonly Image[] basariSaglanmadiImage = new Image[BasariSayisi + 1];

    public pcUI UI;
    public pcNotificationSystem notification;

    public static readonly AudioClip odulAlindiSesi = new("reward-claimed", () => Synth.Layer(0.6f,
        (0f, Synth.Tone(1319, 0.1f, 0.3f)), (0.07f, Synth.Tone(1760, 0.1f, 0.3f)), (0.14f, Synth.Tone(2637, 0.4f, 0.25f, 0.005f, 0.3f))));

    public override void Start()
    {
        UI = Sibling<pcUI>(BilgisayarSahnesi.Host);
        notification = Sibling<pcNotificationSystem>(BilgisayarSahnesi.Host);
        basariVerileriniStarttaEsitle();
        basarilarKontrolEdilsinmi = true;
    }

    // A raised request costs one check, however often it was raised.
    public override void Update(float dt)
    {
        if (!basarilarKontrolEdilsinmi) return;
        TamamlanmalariOku();
        basarilariKontrolEt();
        basarilarKontrolEdilsinmi = false;
    }

    public void basariVerileriniStarttaEsitle()
    {
        kazanilanToplamBasariSayisi = MarketSatinAlimlari.KazanilanToplamBasariSayisiKey.Get();
        for (int n = 1; n <= BasariSayisi; n++) basariOduluAlindi[n] = BasariOduluAlindiKeys[n].Get();
        TamamlanmalariOku();
    }

    // The completion keys are their completers': the component follows the store at each check.
    void TamamlanmalariOku()
    {
        for (int n = 1; n <= BasariSayisi; n++)
            if (Tablo[n].Tamamlanma is { } key) basariTamamlandimi[n] = key.Get();
    }

    public void basarilariKontrolEt()
    {
        enAzBirBasariYeniKazanildi = false;
        for (int n = 1; n <= BasariSayisi; n++)
            if (Durumu(n) is { } d) SatiriAyarla(n, d);
        if (enAzBirBasariYeniKazanildi) YeniBasariyiBildir();
    }

    /// <summary>Row N's state now; null for a value outside the rules, which leaves the row as it was.</summary>
    BasariDurumu? Durumu(int n)
    {
        int alindi = basariOduluAlindi[n];
        var b = Tablo[n];
        if (b.Tamamlanma != null)
        {
            int tamam = basariTamamlandimi[n];
            if (tamam == 0) return BasariDurumu.Acik;
            if (tamam != 1) return null;
            return alindi switch { 1 => BasariDurumu.Alindi, 0 => BasariDurumu.Alinabilir, _ => null };
        }
        // A claimed row costs no read.
        if (alindi == 1) return BasariDurumu.Alindi;
        if (alindi != 0) return null;
        return b.Kosul() switch { true => BasariDurumu.Alinabilir, false => BasariDurumu.Acik, null => null };
    }

    void SatiriAyarla(int n, BasariDurumu d)
    {
        Durumlar[n] = d;
        if (d == BasariDurumu.Alinabilir) enAzBirBasariYeniKazanildi = true;
        if (odulAlButton[n] is not { } buton) return;
        basariSaglandiImage[n].SetActive(d != BasariDurumu.Acik);
        basariSaglanmadiImage[n].SetActive(d == BasariDurumu.Acik);
        buton.interactable = d == BasariDurumu.Alinabilir;
    }

    void YeniBasariyiBildir()
    {
        int dil = pcDilSecenegi.pcDilSecenegiDegeri;
        if (dil == 0 || dil == 1)
        {
            pcNotificationSystem.YerlesicekBaslik = "VADOROVIRURA";
            pcNotificationSystem.YerlesicekAciklama = dil == 0
                ? "Yeni bir başarım kazanıldı. Ödülü almak için sayfamızı ziyaret ediniz."
                : "A new achievement has been achieved. Please visit our page to receive the award.";
        }
        notification.gelenBildirimiPaneleYerlestir();
    }

    /// <summary>The claim button of row N: pays the reward once; the store follows at the next full save.</summary>
    public void odulAlButtonFonk(int n)
    {
        if (odulAlButton[n] is { } buton) buton.interactable = false;
        basariOduluAlindi[n] = 1;
        UI.ElmasEkle(Odul(n));
        UI.SesCal(odulAlindiSesi);
        kazanilanToplamBasariSayisi++;
        Durumlar[n] = BasariDurumu.Alindi;
    }

    public void basariVerileriniSakla()
    {
        MarketSatinAlimlari.KazanilanToplamBasariSayisiKey.Set(kazanilanToplamBasariSayisi);
        for (int n = 1; n <= BasariSayisi; n++) BasariOduluAlindiKeys[n].Set(basariOduluAlindi[n]);
    }

    /// <summary>
    /// Completes a key-completed achievement from the computer scene: the key is written at once, the
    /// first time only, and the list is judged again. Returns the value read (0 the first time).
    /// </summary>
    public static int Tamamla(int n)
    {
        int deger = OfisBasarilari.Tamamla(TamamlanmaKey(n));
        if (deger == 0) basarilarKontrolEdilsinmi = true;
        return deger;
    }

    /// <summary>The completion key of a key-completed achievement; the judged ones have none.</summary>
    public static IntKey TamamlanmaKey(int n) =>
        n >= 1 && n <= BasariSayisi && Tablo[n].Tamamlanma is { } key ? key
            : throw new ArgumentOutOfRangeException(nameof(n), n, "that achievement is judged from stored values, it has no completion key");
}
