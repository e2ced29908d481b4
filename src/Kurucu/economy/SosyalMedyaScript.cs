using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The company's four social-media accounts, once the feature is bought: a post costs 1 energy and
/// is published at the end of the shift, bringing followers; the economy ticks grow and decay the
/// followers, turn them into users, and pay the video channel's advertising income.
/// </summary>
public class SosyalMedyaScript : Component
{
    public const int PlatformSayisi = 4, Video = 0;
    /// <summary>Follower decay leaves a platform at this many or fewer alone.</summary>
    public const int AzalmaSiniri = 30;
    public const string EnerjiYetersizTr = "Görünüşe göre enerjin yetersiz. :( Üst menüdeki enerji ikonuna dokunup reklam izleyerek enerji kazanabilirsin.";
    public const string EnerjiYetersizEn = "You haven't enough energy for this. :( Tap the Energy icon in the top menu. In this way, you can gain energy by watching ads.";

    /// <summary>A platform by its dropdown value: its name, follower and post keys, the caption rows of its two values and the values' labels.</summary>
    public sealed record Platform(string Ad, IntKey TakipciKey, IntKey GonderiKey, string TakipciSatiri, string GonderiSatiri, string TakipciText, string GonderiText);

    /// <summary>1 while a post waits for the end of the shift.</summary>
    public static int DevamEdenIs;
    /// <summary>Set when the accounts are bought: the next frame shows them.</summary>
    public static bool SosyalMedyaVerileriniKontrolEt;
    /// <summary>The video channel's income of the last 10-second tick, dollars; the accounts statement shows it.</summary>
    public static int qvbTubeReklamGeliri;
    /// <summary>Followers and posts (videos on the channel) by platform: video, photo, short post, social network.</summary>
    public static readonly int[] TakipciSayisi = new int[PlatformSayisi], ToplamGonderi = new int[PlatformSayisi];
    public static int toplamGonderiSayisi;
    public int secilenPlatform;
    public float TumSosyalMedyadanGelenKullanici;

    public static int qvbTubeTakipciSayisi { get => TakipciSayisi[0]; set => TakipciSayisi[0] = value; }
    public static int qvbTubePaylasilanTopamVideo { get => ToplamGonderi[0]; set => ToplamGonderi[0] = value; }
    public static int qvbgramTakipciSayisi { get => TakipciSayisi[1]; set => TakipciSayisi[1] = value; }
    public static int qvbgramToplamGonderi { get => ToplamGonderi[1]; set => ToplamGonderi[1] = value; }
    public static int qvbweetTakipciSayisi { get => TakipciSayisi[2]; set => TakipciSayisi[2] = value; }
    public static int qvbweetToplamGonderi { get => ToplamGonderi[2]; set => ToplamGonderi[2] = value; }
    public static int qvbbookTakipciSayisi { get => TakipciSayisi[3]; set => TakipciSayisi[3] = value; }
    public static int qvbbookToplamGonderi { get => ToplamGonderi[3]; set => ToplamGonderi[3] = value; }

    public static readonly KeyGroup Anahtarlar = new(nameof(SosyalMedyaScript));
    public static readonly IntKey SosyalMedyaDevamEdenIsKey = Anahtarlar.Int("sosyalMedyaDevamEdenIs");
    public static readonly IntKey QvbTubeReklamGeliriKey = Anahtarlar.Int("qvbTubeReklamGeliri");
    public static readonly IntKey QvbTubeTakipciSayisiKey = Anahtarlar.Int("qvbTubeTakipciSayisi");
    public static readonly IntKey QvbTubePaylasilanToplamVideoKey = Anahtarlar.Int("qvbTubePaylasilanToplamVideo");
    public static readonly IntKey QvbgramTakipciSayisiKey = Anahtarlar.Int("qvbgramTakipciSayisi");
    public static readonly IntKey QvbgramToplamGonderiKey = Anahtarlar.Int("qvbgramToplamGonderi");
    public static readonly IntKey QvbweetTakipciSayisiKey = Anahtarlar.Int("qvbweetTakipciSayisi");
    public static readonly IntKey QvbweetToplamGonderiSayisiKey = Anahtarlar.Int("qvbweetToplamGonderiSayisi");
    public static readonly IntKey QvbbookTakipciSayisiKey = Anahtarlar.Int("qvbbookTakipciSayisi");
    public static readonly IntKey QvbbookToplamGonderiKey = Anahtarlar.Int("qvbbookToplamGonderi");
    public static readonly IntKey SecilenPlatformKey = Anahtarlar.Int("secilenPlatform");
    public static readonly IntKey SeciliPlatformKey = Anahtarlar.Int("SeciliPlatform");

    public static readonly Platform[] Platformlar =
    {
        new("QVBTube", QvbTubeTakipciSayisiKey, QvbTubePaylasilanToplamVideoKey, "SosyalMedyaQvbTubeTakipciSayisiText", "SosyalMedyaQvbTubeToplamVideoText", "qvbTubeTakipciSayisiText", "qvbTubeToplamVideoText"),
        new("QVBGram", QvbgramTakipciSayisiKey, QvbgramToplamGonderiKey, "SosyalMedyaQvbGramTakipciSayisiText", "SosyalMedyaQvbGramToplamGonderiText", "qvbgramTakipciSayisiText", "qvbgramToplamGonderiText"),
        new("QVBWeet", QvbweetTakipciSayisiKey, QvbweetToplamGonderiSayisiKey, "SosyalMedyaQvbWeetTakipciSayisiText", "SosyalMedyaQvbWeetPaylasilanToplamGonderiText", "qvbweetTakipciSayisiText", "qvbweetToplamGonderiText"),
        new("QVBBook", QvbbookTakipciSayisiKey, QvbbookToplamGonderiKey, "SosyalMedyaQvbBookToplamTakipciSayisiText", "SosyalMedyaQvbBookToplamGonderiText", "qvbbookTakipciSayisiText", "qvbbookToplamGonderiText"),
    };

    public GameObject SosyalMedyaUyarisi, SosyalMedyaPanel, sosyalMedyaInfoPanel, gonderiOlusturuluyorPanel;
    public Dropdown sosyalMedyaPlatformSecimi;
    public Button sosyalMedyaGonderiOlusturButton;
    public Label qvbTubeReklamGeliriText, sosyalMedyaInfoText;
    public readonly Label[] TakipciSayisiText = new Label[PlatformSayisi], ToplamGonderiText = new Label[PlatformSayisi];
    public MarketSatinAlimlari SosyalMedyaAlimi;
    public genel GenelVeriler;

    AudioSource ses;

    public override void Start()
    {
        SosyalMedyaAlimi = Sibling<MarketSatinAlimlari>(OfisSahnesi.Host);
        GenelVeriler = Sibling<genel>(OfisSahnesi.Host);
        sosyalMedyaGonderiOlusturButton.onClick.AddListener(GonderiOlustur);
        sosyalMedyaInfoPanel.SetActive(false);
        gonderiOlusturuluyorPanel.SetActive(false);
        SosyalMedyaVerileriniKontrolEt = true;
        SosyalMedyaVerileriniStarttaTextlereBas();
    }

    public void SosyalMedyaVerileriniStarttaTextlereBas()
    {
        sosyalMedyaPlatformSecimi.SetValueWithoutNotify(SeciliPlatformKey.Get());
        DevamEdenIs = SosyalMedyaDevamEdenIsKey.Get();
        qvbTubeReklamGeliri = QvbTubeReklamGeliriKey.Get();
        qvbTubeReklamGeliriText.text = "$" + Sayi(qvbTubeReklamGeliri);
        for (int p = 0; p < PlatformSayisi; p++)
        {
            TakipciSayisi[p] = Platformlar[p].TakipciKey.Get();
            ToplamGonderi[p] = Platformlar[p].GonderiKey.Get();
            TakipciYaz(p);
            ToplamGonderiText[p].text = Sayi(ToplamGonderi[p]);
        }
        secilenPlatform = SecilenPlatformKey.Get();
        if (DevamEdenIs == 1) GonderiBekliyor(true);
    }

    public void SosyalMedyaVerileriniSakla()
    {
        SeciliPlatformKey.Set(sosyalMedyaPlatformSecimi.value);
        SosyalMedyaDevamEdenIsKey.Set(DevamEdenIs);
        QvbTubeReklamGeliriKey.Set(qvbTubeReklamGeliri);
        for (int p = 0; p < PlatformSayisi; p++)
        {
            Platformlar[p].TakipciKey.Set(TakipciSayisi[p]);
            Platformlar[p].GonderiKey.Set(ToplamGonderi[p]);
        }
        SecilenPlatformKey.Set(secilenPlatform);
    }

    /// <summary>Only when asked: the accounts while owned, the hint otherwise.</summary>
    public override void Update(float dt)
    {
        if (!SosyalMedyaVerileriniKontrolEt) return;
        int sahip = SosyalMedyaAlimi.BoolPazarlamaIcinSosyalMedyaUrunu;
        if (sahip == 1 || sahip == 0)
        {
            SosyalMedyaPanel.SetActive(sahip == 1);
            SosyalMedyaUyarisi.SetActive(sahip == 0);
        }
        SosyalMedyaVerileriniKontrolEt = false;
    }

    /// <summary>A post for 1 energy on the chosen platform; it waits for the end of the shift.</summary>
    public void GonderiOlustur()
    {
        if (genel.enerji < 1 || genel.enerji > 10)
        {
            sosyalMedyaInfoPanel.SetActive(true);
            if (DilSecenegi.Metin(EnerjiYetersizTr, EnerjiYetersizEn) is string metin) sosyalMedyaInfoText.text = metin;
            SesCal(Sesler.Error);
            return;
        }
        genel.enerji--;
        GenelVeriler.enerjiText.text = Sayi(genel.enerji);
        DevamEdenIs = 1;
        sosyalMedyaInfoPanel.SetActive(false);
        GonderiBekliyor(true);
        SesCal(Sesler.Success);
        int secim = sosyalMedyaPlatformSecimi.value;
        if (secim >= 0 && secim < PlatformSayisi) secilenPlatform = secim;
    }

    void GonderiBekliyor(bool bekliyor)
    {
        sosyalMedyaGonderiOlusturButton.interactable = !bekliyor;
        sosyalMedyaPlatformSecimi.interactable = !bekliyor;
        gonderiOlusturuluyorPanel.SetActive(bekliyor);
    }

    /// <summary>The shift's end publishes the waiting post: a post and 1 to 20 followers on its platform.</summary>
    public void GonderiAtilincaTakipciVeGonderiArttir()
    {
        GonderiBekliyor(false);
        DevamEdenIs = 0;
        int p = secilenPlatform;
        if (p < 0 || p >= PlatformSayisi) return;
        ToplamGonderi[p]++;
        ToplamGonderiText[p].text = Sayi(ToplamGonderi[p]);
        TakipciSayisi[p] += Rng.Range(1, 21);
        TakipciYaz(p);
        if (genel.ToplamKullaniciSayisi > 0 && genel.ToplamKullaniciSayisi < ServerYonetimi.toplamkapasite) ToplamTakipciyiToplamKullaniciyaEkle();
    }

    /// <summary>Half of all followers become users, uncapped: the next tick cuts them to the capacity.</summary>
    public void ToplamTakipciyiToplamKullaniciyaEkle() => TakipcileriKullaniciyaCevir(2);

    /// <summary>Every 10 seconds a fifth of all followers become users.</summary>
    public void ZamansalToplamTakipciyiToplamKullaniciyaEkle() => TakipcileriKullaniciyaCevir(5);

    void TakipcileriKullaniciyaCevir(int bolen)
    {
        int yeni = TakipcidenKullanici(bolen);
        TumSosyalMedyadanGelenKullanici = yeni;
        genel.AdetEkle(ref genel.ToplamKullaniciSayisi, yeni);
        GenelVeriler.ToplamKullaniciSayisiText.text = Sayi(genel.ToplamKullaniciSayisi);
    }

    /// <summary>The users that all followers divided by <paramref name="bolen"/> make, held at the top of an int.</summary>
    public static int TakipcidenKullanici(int bolen)
    {
        long toplam = 0;
        for (int p = 0; p < PlatformSayisi; p++) toplam += TakipciSayisi[p];
        return (int)Math.Min(toplam / bolen, int.MaxValue);
    }

    /// <summary>Every 10 seconds each platform with a post gains its own 1 to 10 followers, 1 to 20 from 50 posts in all.</summary>
    public void TakipciArttir()
    {
        TakipcileriBuyut();
        for (int p = 0; p < PlatformSayisi; p++)
            if (toplamGonderiSayisi > 0 && ToplamGonderi[p] >= 1) TakipciYaz(p);
    }

    /// <summary>The followers' growth of one tick, the same in both scenes.</summary>
    public static void TakipcileriBuyut()
    {
        toplamGonderiSayisi = 0;
        for (int p = 0; p < PlatformSayisi; p++) toplamGonderiSayisi += ToplamGonderi[p];
        if (toplamGonderiSayisi <= 0) return;
        int ust = toplamGonderiSayisi >= 50 ? 21 : 11;
        for (int p = 0; p < PlatformSayisi; p++)
            if (ToplamGonderi[p] >= 1) TakipciSayisi[p] = genel.Doyur((long)TakipciSayisi[p] + Rng.Range(1, ust));
    }

    /// <summary>The channel earns 1.5 dollars a follower every 10 seconds, once it has a video.</summary>
    public void ReklamGeliriniParayaEkle()
    {
        if (!KanalReklamGeliriniHesapla()) return;
        qvbTubeReklamGeliriText.text = "$" + Sayi(qvbTubeReklamGeliri);
        genel.ParaEkle(qvbTubeReklamGeliri);
    }

    /// <summary>The channel's ad income of one tick, the same in both scenes; false while it has no follower or no video.</summary>
    public static bool KanalReklamGeliriniHesapla()
    {
        if (qvbTubeTakipciSayisi <= 0 || qvbTubePaylasilanTopamVideo < 1) return false;
        qvbTubeReklamGeliri = genel.Doyur(qvbTubeTakipciSayisi * 1.5f);
        return true;
    }

    /// <summary>Every 15 seconds above 50 users each platform over 30 followers loses its own 1 to 10.</summary>
    public void TakipciAzalt()
    {
        TakipcileriAzalt();
        for (int p = 0; p < PlatformSayisi; p++) TakipciYaz(p);
    }

    /// <summary>The followers' decline of one step, the same in both scenes.</summary>
    public static void TakipcileriAzalt()
    {
        for (int p = 0; p < PlatformSayisi; p++)
            if (TakipciSayisi[p] > AzalmaSiniri) TakipciSayisi[p] -= Rng.Range(1, 11);
    }

    void TakipciYaz(int p) => TakipciSayisiText[p].text = Sayi(TakipciSayisi[p]);

    static string Sayi(int v) => v.ToString(CultureInfo.InvariantCulture);

    void SesCal(AudioClip klip) => this.TekSeferCal(ref ses, klip);
}
