using System.Collections;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>What a member of the rewarded family tells the player.</summary>
public enum ReklamMesaji { HazirDegil, GosterimBasarisiz, Kilitli }

/// <summary>
/// One row of the rewarded family: the names a member's operations go by, its currency word, the
/// shared keys of its view count and lock time, and its debug line (written before the lock test, or
/// after it when <see cref="HataAyiklamaKilittenSonra"/> is set; none at the computer).
/// </summary>
public sealed record OdulluReklamUyesi(
    string Uye, string Sahne, string ReklamNesnesi, string Istek, string Dokunma, string Rutin, string ParaBirimi,
    IntKey IzlenilenSayisiKey, FloatKey IzlemeSuresiKey, string HataAyiklama, bool HataAyiklamaKilittenSonra);

/// <summary>
/// The steps every rewarded advertisement shares, in the office and at the computer: two views, then
/// a 90-second lock; a half-second wait before showing. Members give the reward, the messages and,
/// in the office, the pending-request flags.
/// </summary>
public abstract class OdulluReklam : Component
{
    public const int IzlemeSiniri = 2;
    public const float KilitSuresi = 90f, BeklemeSuresi = 0.5f;

    /// <summary>The office's three members; the computer's join them with their own rows.</summary>
    public static readonly OdulluReklamUyesi[] OfisUyeleri =
    {
        new(nameof(OfisReklamDolar), Oyun.Ofis, "dolarReklami", "dolarIcinReklamRequest", "reklamIzleyerekDolarKazan",
            "DolarIcinReklamGoster", "Dolar", OfisReklamDolar.IzlenilenSayisiKey, OfisReklamDolar.IzlemeSuresiKey, "dolar req", false),
        new(nameof(OfisReklamElmas), Oyun.Ofis, "elmasReklami", "elmasReklamiRequest", "reklamIzleyerekElmasKazan",
            "ElmasIcinReklamGoster", "Elmas", OfisReklamElmas.IzlenilenSayisiKey, OfisReklamElmas.IzlemeSuresiKey, "elmas req", true),
        new(nameof(OfisReklamEnerji), Oyun.Ofis, "enerjiReklami", "enerjiReklamiRequest", "reklamIzleyerekEnerjiKazan",
            "EnerjiIcinReklamGoster", "Enerji", OfisReklamEnerji.IzlenilenSayisiKey, OfisReklamEnerji.IzlemeSuresiKey, "enerji req", false),
    };

    /// <summary>The computer's three members: the same keys as the office's, so views in one scene lock the other.</summary>
    public static readonly OdulluReklamUyesi[] PcUyeleri =
    {
        new(nameof(pcReklamDolar), Oyun.Bilgisayar, "pcDolarReklami", "dolarIcinReklamRequest", "reklamIzleyerekDolarKazan",
            "DolarIcinReklamGoster", "Dolar", OfisReklamDolar.IzlenilenSayisiKey, OfisReklamDolar.IzlemeSuresiKey, null, false),
        new(nameof(pcReklamElmas), Oyun.Bilgisayar, "pcElmasReklami", "elmasIcinReklamRequest", "reklamIzleyerekElmasKazan",
            "ElmasIcinReklamGoster", "Elmas", OfisReklamElmas.IzlenilenSayisiKey, OfisReklamElmas.IzlemeSuresiKey, null, false),
        new(nameof(pcReklamEnerji), Oyun.Bilgisayar, "pcEnerjiReklami", "enerjiIcinReklamRequest", "reklamIzleyerekEnerjiKazan",
            "EnerjiIcinReklamGoster", "Enerji", OfisReklamEnerji.IzlenilenSayisiKey, OfisReklamEnerji.IzlemeSuresiKey, null, false),
    };

    /// <summary>Views since the last unlock; two or more means locked.</summary>
    public int izlenilenReklamSayisi;

    public abstract OdulluReklamUyesi Uye { get; }
    /// <summary>The member's rewarded advertisement, replaced at every request.</summary>
    public Advertisement Reklam { get; private set; }
    /// <summary>The member's own lock-time field.</summary>
    protected abstract ref float TekrarIzleyebilmeSuresi { get; }
    public float KalanKilit => TekrarIzleyebilmeSuresi;

    protected abstract void OdulOde();
    protected abstract void MesajVer(ReklamMesaji mesaj, int saniye = 0);
    /// <summary>May the tap start the routine? The office holds back a second currency.</summary>
    protected virtual bool IstegeIzinVer() => true;
    protected virtual void IstegiBitir() { }

    public override void Start()
    {
        Ads.Initialize();
        izlenilenReklamSayisi = Uye.IzlenilenSayisiKey.Get();
        TekrarIzleyebilmeSuresi = Uye.IzlemeSuresiKey.Get();
        ReklamIste();
    }

    /// <summary>A new rewarded advertisement with the three handlers.</summary>
    protected void ReklamIste()
    {
        Reklam = Ads.Load(AdKind.Rewarded);
        Reklam.RewardEarned += HandleUserEarnedReward;
        Reklam.Closed += HandleRewardedAdClosed;
        Reklam.FailedToShow += HandleRewardedAdFailedToShow;
    }

    protected void Dokun()
    {
        if (IstegeIzinVer()) StartCoroutine(ReklamGoster());
    }

    protected IEnumerator ReklamGoster()
    {
        if (Uye.HataAyiklama != null && !Uye.HataAyiklamaKilittenSonra) DebugLog.Write(Uye.HataAyiklama);
        if (izlenilenReklamSayisi >= IzlemeSiniri)
        {
            MesajVer(ReklamMesaji.Kilitli, (int)TekrarIzleyebilmeSuresi);
        }
        else
        {
            if (Uye.HataAyiklama != null && Uye.HataAyiklamaKilittenSonra) DebugLog.Write(Uye.HataAyiklama);
            yield return new WaitForSeconds(BeklemeSuresi);
            if (Reklam.IsLoaded)
            {
                Reklam.Show();
                // The view counts once shown, whether or not the reward follows; its lock is stored with
                // it, or a restart would find the views spent and no time left to wait.
                izlenilenReklamSayisi++;
                Uye.IzlenilenSayisiKey.Set(izlenilenReklamSayisi);
                TekrarIzleyebilmeSuresi = KilitSuresi;
                SuresiniSakla();
            }
            else MesajVer(ReklamMesaji.HazirDegil);
        }
        IstegiBitir();
    }

    public void HandleUserEarnedReward() => OdulOde();

    public void HandleRewardedAdClosed()
    {
        ReklamIste();
        IstegiBitir();
    }

    public void HandleRewardedAdFailedToShow() => MesajVer(ReklamMesaji.GosterimBasarisiz);

    /// <summary>The lock counts down every frame, paused too.</summary>
    public override void Update(float dt)
    {
        if (izlenilenReklamSayisi < IzlemeSiniri) return;
        ref float kalan = ref TekrarIzleyebilmeSuresi;
        kalan -= dt;
        if (kalan <= 0)
        {
            izlenilenReklamSayisi = 0;
            Uye.IzlenilenSayisiKey.Set(0);
        }
    }

    /// <summary>The scene save's part: the lock time under the currency's key.</summary>
    protected void SuresiniSakla() => Uye.IzlemeSuresiKey.Set(TekrarIzleyebilmeSuresi);
}

/// <summary>
/// An office member: reports on the office's message panel and keeps one currency's request pending
/// at a time through <see cref="OfisReklamManager"/>'s flags.
/// </summary>
public abstract class OfisOdulluReklam : OdulluReklam
{
    public OfisReklamManager reklamManager;
    public genel GenelVeriler;
    SaveSistemi save;

    protected abstract ref bool IstekBayragi { get; }
    /// <summary>The currency's lock message, before the seconds.</summary>
    protected abstract (string tr, string en) KilitMesaji { get; }

    public const string HazirDegilTr = "Sistem Mesajı: Reklam hazır değil. Lütfen biraz bekleyin.";
    public const string HazirDegilEn = "System Message:The ad isn't ready. Please wait a moment. ";
    public const string BasarisizTr = "Sistem Mesajı: Reklam gösterimi başarısız.";
    public const string BasarisizEn = "System Message: Ad show failed.";

    public override void Start()
    {
        OfisReklamManager.reklamUyarisi = false;
        reklamManager = Sibling<OfisReklamManager>(OfisSahnesi.Host);
        GenelVeriler = Sibling<genel>(OfisSahnesi.Host);
        save = Sibling<SaveSistemi>(OfisSahnesi.Host);
        base.Start();
    }

    protected override bool IstegeIzinVer()
    {
        if (OfisReklamManager.IstekBekliyor && !IstekBayragi) return false;
        IstekBayragi = true;
        return true;
    }

    protected override void IstegiBitir() => IstekBayragi = false;

    /// <summary>
    /// The reward reaches the store at once, with the whole office: a currency written alone would
    /// carry a price paid since the last save without what it bought.
    /// </summary>
    protected void OdulunuKaydet() => save.TumVerileriKaydet();

    protected override void MesajVer(ReklamMesaji mesaj, int saniye = 0)
    {
        switch (mesaj)
        {
            case ReklamMesaji.HazirDegil: reklamManager.MesajGoster(HazirDegilTr, HazirDegilEn); break;
            case ReklamMesaji.GosterimBasarisiz: reklamManager.MesajGoster(BasarisizTr, BasarisizEn); break;
            default:
                var (tr, en) = KilitMesaji;
                string s = saniye.ToString(System.Globalization.CultureInfo.InvariantCulture);
                reklamManager.MesajGoster(tr + s, en + s);
                break;
        }
    }
}

/// <summary>
/// A computer member: the reward goes to the computer's currencies, and every message is a system
/// notification. A tap always starts the routine.
/// </summary>
public abstract class PcOdulluReklam : OdulluReklam
{
    public pcUI UI;
    public pcNotificationSystem notificationSystem;

    public const string BaslikTr = "SİSTEM MESAJI", BaslikEn = "SYSTEM MESSAGE";
    public const string HazirDegilTr = "Reklam hazır değil. Lütfen biraz bekleyin.";
    public const string HazirDegilEn = "The ad isn't ready. Please wait a moment.";
    public const string BasarisizTr = "Reklam gösterimi başarısız.";
    public const string BasarisizEn = "Ad show failed.";

    /// <summary>The currency's lock message, before the seconds.</summary>
    protected abstract (string tr, string en) KilitMesaji { get; }

    public override void Start()
    {
        UI = Sibling<pcUI>(BilgisayarSahnesi.Host);
        notificationSystem = Sibling<pcNotificationSystem>(BilgisayarSahnesi.Host);
        base.Start();
    }

    protected override void MesajVer(ReklamMesaji mesaj, int saniye = 0)
    {
        var (tr, en) = mesaj switch
        {
            ReklamMesaji.HazirDegil => (HazirDegilTr, HazirDegilEn),
            ReklamMesaji.GosterimBasarisiz => (BasarisizTr, BasarisizEn),
            _ => KilitMesaji,
        };
        string ek = mesaj == ReklamMesaji.Kilitli ? saniye.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
        // Another language index leaves the previous notification's texts to be placed again.
        if (pcDilSecenegi.Metin(BaslikTr, BaslikEn) is string baslik)
        {
            pcNotificationSystem.YerlesicekBaslik = baslik;
            pcNotificationSystem.YerlesicekAciklama = pcDilSecenegi.Metin(tr, en) + ek;
        }
        notificationSystem.gelenBildirimiPaneleYerlestir();
    }
}
