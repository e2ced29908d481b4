using Kurucu.Platform;

namespace Kurucu;

/// <summary>One step of a page's load; each page lists them in its own order.</summary>
public enum YuklemeAdimi
{
    Slotlar1_5, CalisanPlusKaydi, Slotlar6_10,
    PersonelSayisi, ToplamIsGucu, YildizliCalisan, ToplamMaas, Verimlilik, TurSayilari, NadirSayisi,
    IsSecimi, KayitliIs, TahminiKullanici, PuanArtisi, DevamEdenIs, DevamEdenMesai, GeceMesaisiCalisanSayisi,
    IsVeMesaiWidgetlari, DevamEdenEgitim, EgitimiSurdur, ArgeCalisani,
    // Administrative page only.
    Vergiler, Enflasyon, EkHizmetler, Konferanslar, SirketSeviyeleri, Toplanti,
    // Optimization page only.
    UrunYuzdeleri,
    // Marketing page only.
    AboneSayisi, UrunFiyati, FiyatSlider,
}

/// <summary>One step of a page's refresh pass; each page lists them in its own order.</summary>
public enum YenilemeAdimi
{
    Verimlilik, TurGorselleri, Paneller, EgitimdekiCikarButonu, EgitimIlerlemesi, MesaiUygunlugu,
    GelirGiderKontrolu, IsTahmini, ArgeButonlari, DepartmanButonu, CalisanPlus, BayragiIndir,
}

/// <summary>How a page marks its rare employee.</summary>
public enum NadirGorunum
{
    /// <summary>The page has no rare employee.</summary>
    Yok,
    /// <summary>Only the lowest rare slot gets the look, and only while the page's rare count is 1.</summary>
    IlkNadirSlot,
    /// <summary>Every rare slot gets the look on its own; other slots are set back to ordinary.</summary>
    HerNadirSlot,
}

/// <summary>
/// Everything that differs between the five department pages but is only data: object-name prefixes,
/// store keys, caps and texts. One instance per page, immutable.
/// </summary>
public sealed class DepartmanTanimi
{
    public const int SlotSayisi = 10;
    /// <summary>The slot numbers 1..10, for the slot key families.</summary>
    public static readonly int[] Slotlar = KeyGroup.Range(1, SlotSayisi);

    /// <summary>Mood-image name endings by happiness 1 (angry) .. 5 (very happy).</summary>
    public static readonly string[] EmojiAdlari = { "", "EmojiKizgin", "EmojiCokMutsuz", "EmojiMutsuz", "EmojiMutlu", "EmojiCokMutlu" };

    // Object-name prefixes: "Yazilim" (YazilimPersonel3Cikar), "yazilimdaki" (yazilimdakiPersonel3IsimText).
    public string Onek { get; init; }
    public string SayfadakiOnek { get; init; }
    /// <summary>Prefix of the in-training cover ("YazilimEgitimdePanel3"; "sunucuEgitimdePanel3").</summary>
    public string EgitimdeOnek { get; init; }
    /// <summary>Prefix of the slot cover texts ("yazilimPozisyonText7").</summary>
    public string PozisyonTextOnek { get; init; }
    /// <summary>Prefix of the research transfer panels ("yazilimArgeOnayPaneli3"), on pages with a research seat.</summary>
    public string ArgeOnayOnek { get; init; }
    /// <summary>Research button name pattern, or null on pages without a research seat.</summary>
    public string ArgeButtonDeseni { get; init; }
    /// <summary>The research buttons' caption rows ("yazilimArgeButtonText3").</summary>
    public string ArgeButtonTextDeseni { get; init; }

    // Caption rows of the label set that do not follow the page prefix.
    /// <summary>Prefix of the summary captions ("yazilimVerimlilikUstText", "PazarlamaVerimlilikUstText").</summary>
    public string UstOnek { get; init; }
    /// <summary>The job tab's caption ("yazilimButtonYazilimIsiOlusturText").</summary>
    public string IsiOlusturText { get; init; }
    /// <summary>The employee counter's caption, on the pages that count their employees.</summary>
    public string CalisanSayisiUstText { get; init; }

    public string SayfaPaneli { get; init; }
    public string CalisanlarPaneli { get; init; }
    /// <summary>Views the staff view hides: the job views and, on some pages, views of other components.</summary>
    public string[] IsPanelleri { get; init; }
    public string IsAtamaPaneli { get; init; }
    public string IsInfoPaneli { get; init; }
    /// <summary>The staff-view tab, named after the page's staff-view operation.</summary>
    public string CalisanlariGosterButton { get; init; }
    /// <summary>The page's close button, named after the menu's close handler.</summary>
    public string KapatButton { get; init; }
    public string DepartmanButton { get; init; }
    public string IsSecimi { get; init; }
    public string IsBaslatButton { get; init; }
    public string MesaiBaslatBut { get; init; }
    /// <summary>The job table in dropdown order (the names are the label set's options); null where the page's jobs are its own.</summary>
    public IsSatiri[] Isler { get; init; }
    /// <summary>The refusal text inside the job info panel ("yazilimIsAtamaInfoText").</summary>
    public string IsInfoText { get; init; }
    /// <summary>Number of the achievement for the page's first job ("KayitliBasari3Tamamlandimi").</summary>
    public int IlkIsBasarisi { get; init; }
    /// <summary>A third view beside the staff and the job views (server list, social media), its button and caption row.</summary>
    public string EkGorunum { get; init; }
    public string EkGorunumButton { get; init; }
    public string EkGorunumButtonText { get; init; }
    /// <summary>The page's title table: the stored titles its slots hold, rare employee's last where the page has one.</summary>
    public TerimTablosu Unvanlar { get; init; }

    // Page texts (null where the page has none).
    public string PersonelSayisiText { get; init; }
    public string YildizliCalisanText { get; init; }
    public string ToplamMaasText { get; init; }
    public string IsGucuText { get; init; }
    public string VerimlilikText { get; init; }
    public string NadirElemanText { get; init; }
    public string IsGucuYardimciText { get; init; }
    public string YildizliCalisanYardimciText { get; init; }
    public string CalisanSayisiYardimciText { get; init; }

    /// <summary>Role (O) or kind (I) counters, indexed by the slot's role or kind value 0..3.</summary>
    public string[] TurToplamTextleri { get; init; }
    public string[] TurYardimciTextleri { get; init; }
    public string[] TurSlotResimDesenleri { get; init; }
    /// <summary>Caps of the role or kind counts, without and with Employee Plus; the page shows them as "2/".</summary>
    public int[] TurSinirlari { get; init; }
    public int[] TurSinirlariPlus { get; init; }
    public IntKey[] TurSayisiAnahtarlari { get; init; }

    /// <summary>Role or kind pictures by value 0..3 (I, O).</summary>
    public Kurucu.Platform.Picture[] TurResimleri { get; init; }
    public Kurucu.Platform.Picture NadirResmi { get; init; }
    public Kurucu.Platform.Picture OlaganResmi { get; init; }

    // Dismissal and weekly resignation.
    /// <summary>The department as the resignation warning names it ("Yazılım departmanında", "in the software department").</summary>
    public string DepartmanAdiTr { get; init; }
    public string DepartmanAdiEn { get; init; }
    /// <summary>A dismissal also empties the slot's level and salary texts (software).</summary>
    public bool SeviyeVeMaasBosaltilir { get; init; }
    public Kurucu.Platform.AudioClip IstenCikarSesi { get; init; }
    public Kurucu.Platform.AudioClip UstUyariSesi { get; init; }

    // Trainings and night shifts.
    /// <summary>A training's price before inflation and level (8000 administrative, 7000 the others).</summary>
    public int EgitimTemelUcreti { get; init; }
    /// <summary>The page's training panel, held by the menu under this name ("yazilimEgitimPaneli").</summary>
    public string EgitimPaneli { get; init; }
    /// <summary>The menu's close handler of the training panel; its close button carries the name.</summary>
    public string EgitimPaneliKapa { get; init; }
    /// <summary>The training panel's display-only progress bar ("yazilimEgitimSlider").</summary>
    public string EgitimSlider { get; init; }
    /// <summary>After each training day the titles follow the work force on the page's ladder (software, server, marketing).</summary>
    public bool EgitimdenSonraUnvanYenilenir { get; init; }
    /// <summary>The one slot whose English final-level refusal reads "edcation" (optimization slot 6), or 0.</summary>
    public int EdcationSlotu { get; init; }
    public Kurucu.Platform.AudioClip EgitimAtandiSesi { get; init; }
    public Kurucu.Platform.AudioClip MesaiAtandiSesi { get; init; }
    public Kurucu.Platform.AudioClip HataSesi { get; init; } = Sesler.Error;
    /// <summary>The night-shift complaint's panel and text, and its close handler after which its button is named.</summary>
    public string MesaiUyariPaneli { get; init; }
    public string MesaiUyariText { get; init; }
    public string MesaiUyariKapat { get; init; }
    /// <summary>Set at a complaint: the computer's mail app writes the staff's complaint mail.</summary>
    public IntKey GeceMesaisiMailKey { get; init; }
    /// <summary>A reset night counter is a complaint only where happiness actually dropped (marketing); elsewhere every reset is.</summary>
    public bool SikayetMutlulukDusunce { get; init; }
    /// <summary>The night-shift fatigue ends with a full save (administrative).</summary>
    public bool YorgunluktanSonraKaydedilir { get; init; }

    /// <summary>The five pages' complaint-mail requests, left for the computer; a new game clears them.</summary>
    public static readonly KeyGroup GeceMesaisiMailIstekleri = new("department night-shift mails");

    /// <summary>The search field that hires into this page.</summary>
    public AramaAlani Alan { get; init; }

    // Rare employee.
    public NadirGorunum Nadir { get; init; }
    /// <summary>A rare hire shows the slot's rare badge at once (S, P); elsewhere the refresh pass does.</summary>
    public bool NadirRozetiIseAlimda { get; init; }
    public string NadirResimDeseni { get; init; }
    public string NadirYildizDeseni { get; init; }
    /// <summary>The ordinary slot picture that the rare picture replaces (S, P).</summary>
    public string OlaganResimDeseni { get; init; }
    /// <summary>The refresh pass writes the rare employee's title on its slot (S, P).</summary>
    public bool NadirUnvaniYazilir { get; init; }
    /// <summary>The administrative rare count is derived from the slots at load (its key is the market's).</summary>
    public bool NadirSayisiSlotlardan { get; init; }

    /// <summary>
    /// The page's own store keys, declared once by the page ("{N}" the slot number in a family); the
    /// new-game reset clears the group. The patterns are part of the save format and irregular, so
    /// every page spells them out in full.
    /// </summary>
    public KeyGroup Anahtarlar { get; init; }

    // Slot keys.
    public KeyFamily<IntKey> Acikmi { get; init; }
    public KeyFamily<IntKey> Yildizlimi { get; init; }
    public KeyFamily<IntKey> Mutluluk { get; init; }
    public KeyFamily<TextKey> Isim { get; init; }
    public KeyFamily<TextKey> Soyisim { get; init; }
    public KeyFamily<TextKey> TamSeviye { get; init; }
    public KeyFamily<TextKey> MutlulukKelimesi { get; init; }
    public KeyFamily<IntKey> Seviye { get; init; }
    public KeyFamily<IntKey> IsGucu { get; init; }
    public KeyFamily<IntKey> Maas { get; init; }
    public KeyFamily<IntKey> CalisilanIsGunu { get; init; }
    public KeyFamily<FloatKey> Egitim { get; init; }
    public KeyFamily<IntKey> EgitimDevami { get; init; }
    public KeyFamily<IntKey> ToplamMesai { get; init; }
    public KeyFamily<IntKey> Tur { get; init; }
    public KeyFamily<IntKey> NadirSlot { get; init; }

    // Page keys (null: not stored on this page).
    public IntKey PersonelSayisiKey { get; init; }
    public IntKey ToplamIsGucuKey { get; init; }
    public IntKey YildizliCalisanKey { get; init; }
    public IntKey ToplamMaasKey { get; init; }
    public IntKey VerimlilikKey { get; init; }
    /// <summary>
    /// The page's load in its order. The productivity is read back only where it is a step; elsewhere
    /// the first refresh pass computes it.
    /// </summary>
    public YuklemeAdimi[] YuklemeSirasi { get; init; }
    /// <summary>The page's refresh pass in its order.</summary>
    public YenilemeAdimi[] YenilemeSirasi { get; init; }
    /// <summary>The marketing page shows its caps and its staff list before it loads.</summary>
    public bool SinirlarYuklemedenOnce { get; init; }
    public IntKey NadirSayisiKey { get; init; }
    public IntKey IsSecimiKey { get; init; }
    public IntKey KayitliIsKey { get; init; }
    public IntKey TahminiKullaniciKey { get; init; }
    public FloatKey PuanArtisiKey { get; init; }
    public IntKey DevamEdenIsKey { get; init; }
    public IntKey DevamEdenMesaiKey { get; init; }
    public IntKey GeceMesaisiCalisanSayisiKey { get; init; }
    public IntKey DevamEdenEgitimKey { get; init; }
    public IntKey ArgeCalisaniKey { get; init; }
    /// <summary>The market's Employee Plus flag for this page (the market owns the key).</summary>
    public IntKey CalisanPlusKey { get; init; }

    /// <summary>A widget whose field has the same name on every page: "&lt;Onek&gt;.&lt;field&gt;".</summary>
    public string Ortak(string alan) => Onek + "." + alan;

    /// <summary>The widget names of one slot; the layout builds them and the page finds them under these.</summary>
    public SlotAdlari Slot(int n) => new(this, n);

    /// <summary>Every slot key of one slot, in the save's order (the occupied key first).</summary>
    public IEnumerable<StoreKey> SlotAnahtarlari(int n)
    {
        var aileler = new IReadOnlyList<StoreKey>[] { Acikmi, Yildizlimi, Isim, Soyisim, TamSeviye, Seviye, IsGucu, Maas, MutlulukKelimesi, Mutluluk, CalisilanIsGunu, NadirSlot, Tur, Egitim, EgitimDevami, ToplamMesai };
        foreach (var aile in aileler)
            if (aile != null) yield return aile[n - 1];
    }
}

/// <summary>
/// The names of one staff slot's widgets: "YazilimPersonel3Cikar" (the page prefix) and
/// "yazilimdakiPersonel3IsimText" (the in-page prefix). Patterned names of a page (role images,
/// rare marks, research button) are null on pages without them.
/// </summary>
public readonly struct SlotAdlari
{
    readonly DepartmanTanimi t;
    readonly string no, p, s;
    public int N { get; }

    public SlotAdlari(DepartmanTanimi t, int n)
    {
        this.t = t;
        N = n;
        no = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        p = t.Onek + "Personel" + no;
        s = t.SayfadakiOnek + "Personel" + no;
    }

    public string No => no;
    public string Kutu => t.Onek + "Calisan" + no;
    public string NoText => p + "No";
    public string Yildiz => p + "Yildiz" + no;
    public string Yuz(int mutluluk) => p + DepartmanTanimi.EmojiAdlari[mutluluk];
    public string IsimText => s + "IsimText";
    public string MutlulukText => s + "MutlulukText";
    public string TamSeviyeText => s + "TamSeviyeText";
    public string SeviyeText => s + "SeviyeText";
    public string IsGucuImage => p + "IsGucuImage";
    public string IsGucuText => s + "IsGucuText";
    public string MaasImage => p + "MaasImage";
    public string MaasText => s + "MaasText";
    public string Egitim => p + "Egitim";
    public string Cikar => p + "Cikar";
    // Caption rows of the label set: "YazilimPanel3EgitimButtonText", "SunucuEgitimdePanel3Text".
    public string EgitimText => t.Onek + "Panel" + no + "EgitimButtonText";
    public string CikarText => t.Onek + "Panel" + no + "IstenCikarButtonText";
    public string EgitimdeText => t.Onek + "EgitimdePanel" + no + "Text";
    public string ArgeText => Desen(t.ArgeButtonTextDeseni);
    public string Egitimde => t.EgitimdeOnek + no;
    public string PozisyonPaneli => t.Onek + no + "PozisyonPaneli";
    public string PozisyonText => t.PozisyonTextOnek + no;
    public string Arge => Desen(t.ArgeButtonDeseni);
    public string Tur(int k) => t.TurSlotResimDesenleri == null ? null : Desen(t.TurSlotResimDesenleri[k]);
    public string Nadir => Desen(t.NadirResimDeseni);
    public string NadirYildiz => Desen(t.NadirYildizDeseni);
    public string Olagan => Desen(t.OlaganResimDeseni);

    string Desen(string desen) => desen == null ? null : string.Format(System.Globalization.CultureInfo.InvariantCulture, desen, N);
}
