using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The advertising app: the place-an-ad tab with its campaigns and the take-ads tab with the hosting
/// deal. The deal state is static so the computer clock, the economy at the computer and the
/// confirmation panels read and change it directly; the office continues it under the same keys.
/// </summary>
public partial class pcAdvertising : Component
{
    /// <summary>
    /// The keys this component loads and saves; a new game clears them. The deals' keys are the office
    /// economy's, which continues the same deals, so this group declares none.
    /// </summary>
    public static readonly KeyGroup Anahtarlar = new(nameof(pcAdvertising));

    // Campaign record: the radio, TV or billboard campaign, and the mail campaign beside it.
    public static int devamEdenReklamVermeAnlasmasiVarmi;
    /// <summary>1 radio, 2 TV, 4 billboard, 0 none.</summary>
    public static int verilenReklaminTuru;
    public static int kayitliReklamVerAnlasmasininGunu;
    public static int kayitliReklamVerAnlasmasininSiklikYuzdesi;
    public static int kayitliReklamVerAnlasmasininKacYerdeVerilecegi;
    public static int kayitliReklamVerAnlasmasininReklamKalitesi;
    public static int kayitliPankartBuyuklugu;
    public static int devamEdenMailReklamiVarmi;
    public static int kayitliMailKacKisiyeGonderilecek;
    public static int mailReklamininKalitesi;
    /// <summary>Days left of the mail campaign; the one campaign value kept per component.</summary>
    public int devamEdenMailReklaminGunu;

    // Hosting record.
    public static int devamEdenReklamAlmaAnlasmasiVarmi;
    public static int kayitliReklamAlmaGunu;
    public static int kayitliReklamAlmaReklamSikligi;
    public static int kayitliReklamAlmaGoruntulemeUcreti;
    public static int kayitliReklamAlmaTiklamaUcreti;
    /// <summary>Advertisers that signed, 0 to 10; 0 means the deal brings nothing.</summary>
    public static int kayitliReklamAlmaVerilenReklamAdedi;
    /// <summary>Viewers and clickers of the economy's last 10-second step; not stored.</summary>
    public static int reklamAlmaGoruntuleyenSayisi;
    public static int reklamaTiklayanSayisi;
    /// <summary>Fee for ending the hosting deal early, set by its confirmation panel and by the cancellation.</summary>
    public static int devamEdenReklamAnlasmasiniBitirmeUcreti;

    public const int RadyoReklami = GelirGider.RadyoReklami, TvReklami = GelirGider.TvReklami, PankartReklami = GelirGider.PankartReklami;

    /// <summary>
    /// The 17 stored values in the order the load reads them: the campaign record, then the hosting
    /// record's running flag first and its values last.
    /// </summary>
    (IntKey Key, Func<int> Oku, Action<int> Yaz)[] alanlar;

    (IntKey Key, Func<int> Oku, Action<int> Yaz)[] Alanlar() => alanlar ??= new (IntKey, Func<int>, Action<int>)[]
    {
        (GelirGider.DevamEdenReklamAlmaAnlasmasiVarmiKey, () => devamEdenReklamAlmaAnlasmasiVarmi, v => devamEdenReklamAlmaAnlasmasiVarmi = v),
        (GelirGider.DevamEdenReklamVermeAnlasmasiVarmiKey, () => devamEdenReklamVermeAnlasmasiVarmi, v => devamEdenReklamVermeAnlasmasiVarmi = v),
        (GelirGider.DevamEdenReklamVermeSecilenReklamTuruKey, () => verilenReklaminTuru, v => verilenReklaminTuru = v),
        (GelirGider.ReklamVerAnlasmasininGunuKey, () => kayitliReklamVerAnlasmasininGunu, v => kayitliReklamVerAnlasmasininGunu = v),
        (GelirGider.ReklamVerAnlasmasininSiklikYuzdesiKey, () => kayitliReklamVerAnlasmasininSiklikYuzdesi, v => kayitliReklamVerAnlasmasininSiklikYuzdesi = v),
        (GelirGider.ReklamVerAnlasmasininKacYerdeVerilecegiKey, () => kayitliReklamVerAnlasmasininKacYerdeVerilecegi, v => kayitliReklamVerAnlasmasininKacYerdeVerilecegi = v),
        (GelirGider.ReklamVerAnlasmasininReklamKalitesiKey, () => kayitliReklamVerAnlasmasininReklamKalitesi, v => kayitliReklamVerAnlasmasininReklamKalitesi = v),
        (GelirGider.ReklamVerAnlasmasiKacKullaniciyaMailGonderilecekKey, () => kayitliMailKacKisiyeGonderilecek, v => kayitliMailKacKisiyeGonderilecek = v),
        (GelirGider.ReklamVerAnlasmasiDevamEdenMailReklamiVarmiKey, () => devamEdenMailReklamiVarmi, v => devamEdenMailReklamiVarmi = v),
        (GelirGider.ReklamVerAnlasmasiDevamEdenMailReklamininGunuKey, () => devamEdenMailReklaminGunu, v => devamEdenMailReklaminGunu = v),
        (GelirGider.MailReklamininKalitesiKey, () => mailReklamininKalitesi, v => mailReklamininKalitesi = v),
        (GelirGider.PankartReklamininBuyukluguKey, () => kayitliPankartBuyuklugu, v => kayitliPankartBuyuklugu = v),
        (GelirGider.ReklamAlmaAnlasmasininGunuKey, () => kayitliReklamAlmaGunu, v => kayitliReklamAlmaGunu = v),
        (GelirGider.ReklamAlmaAnlasmaSikligiKey, () => kayitliReklamAlmaReklamSikligi, v => kayitliReklamAlmaReklamSikligi = v),
        (GelirGider.ReklamAlmaAnlasmasininGoruntulemeUcretiKey, () => kayitliReklamAlmaGoruntulemeUcreti, v => kayitliReklamAlmaGoruntulemeUcreti = v),
        (GelirGider.ReklamAlmaAnlasmasininTiklamaUcretiKey, () => kayitliReklamAlmaTiklamaUcreti, v => kayitliReklamAlmaTiklamaUcreti = v),
        (GelirGider.ReklamAlmaAnlasmasininVerilenReklamAdediKey, () => kayitliReklamAlmaVerilenReklamAdedi, v => kayitliReklamAlmaVerilenReklamAdedi = v),
    };

    /// <summary>Where the campaign record ends in <see cref="Alanlar"/>: the load prepares the form in between.</summary>
    const int KampanyaAlanlariSonu = 12;

    // Tabs, and on each tab the three panels of which at most one shows.
    public Label reklamVerButtonText, reklamAlButtonText;
    public GameObject devamEdenReklamVermeAnlasmasiYokObj, reklamVermeObj, devamEdenReklamVermeAnlasmasiGenelPanel;
    public GameObject devamEdenReklamAlmaAnlasmasiYokObj, reklamAlmaObj, devamEdenReklamAlmaAnlasmasininDetaylariObj;
    public Dropdown reklamVermeTurSecDropdown;

    // Sounds beyond the click, played through the shell (computer volume, only while allowed).
    public static readonly AudioClip hataSesi = Sesler.Error;
    public static readonly AudioClip klavyeSesi = Sesler.Keyboard;
    public static readonly AudioClip reklamVerildiSesi = new("ad-placed", () => Synth.Layer(0.55f,
        (0f, Synth.Tone(587, 0.12f, 0.3f)), (0.1f, Synth.Tone(784, 0.12f, 0.3f)), (0.2f, Synth.Tone(1175, 0.3f, 0.3f, 0.005f, 0.2f))));
    public static readonly AudioClip reklamIptalEdildiSesi = new("ad-cancelled", () => Synth.Sequence(
        Synth.Tone(659, 0.1f, 0.3f), Synth.Tone(494, 0.1f, 0.3f), Synth.Tone(330, 0.24f, 0.3f)));

    public override void Start()
    {
        KomsulariBul();
        reklamVerileriniStarttaEsitle();
        SliderAraliklariniAyarla();
    }

    public void reklamVerileriniStarttaEsitle()
    {
        var a = Alanlar();
        for (int i = 0; i < KampanyaAlanlariSonu; i++) a[i].Yaz(a[i].Key.Get());
        if (devamEdenReklamVermeAnlasmasiVarmi == 0) KampanyaFormunuAc();
        for (int i = KampanyaAlanlariSonu; i < a.Length; i++) a[i].Yaz(a[i].Key.Get());
    }

    /// <summary>Part of the computer's full save, and so of this app's close.</summary>
    public void reklamVerileriniSakla()
    {
        foreach (var (key, oku, _) in Alanlar()) key.Set(oku());
    }

    void SliderAraliklariniAyarla()
    {
        foreach (var f in Formlar)
            foreach (var (slider, min, max) in f.Araliklar()) { slider.minValue = min; slider.maxValue = max; }
        reklamAlmaGunSecSlider.minValue = 1; reklamAlmaGunSecSlider.maxValue = 30;
        reklamAlmaReklamSikligiSlider.minValue = 1; reklamAlmaReklamSikligiSlider.maxValue = 100;
    }

    public void reklamVerButtonFonk()
    {
        UI.TiklamaSesi();
        reklamVerButtonText.color = pcUI.SekmeVurgusu;
        reklamAlButtonText.color = Color.white;
        devamEdenReklamVermeAnlasmasiYokObj.SetActive(false);
        reklamVermeObj.SetActive(false);
        verilenReklamAnlasmalariniKontrolEt();
    }

    public void reklamAlButtonFonk()
    {
        UI.TiklamaSesi();
        reklamAlButtonText.color = pcUI.SekmeVurgusu;
        reklamVerButtonText.color = Color.white;
        devamEdenReklamVermeAnlasmasiYokObj.SetActive(false);
        reklamVermeObj.SetActive(false);
        devamEdenReklamVermeAnlasmasiGenelPanel.SetActive(false);
        alinanReklamAnlasmasiniKontrolEt();
    }

    /// <summary>The place-an-ad tab from the campaign record; the mail campaign never shows here.</summary>
    public void verilenReklamAnlasmalariniKontrolEt()
    {
        reklamAlmaObj.SetActive(false);
        devamEdenReklamAlmaAnlasmasiYokObj.SetActive(false);
        devamEdenReklamAlmaAnlasmasininDetaylariObj.SetActive(false);
        if (devamEdenReklamVermeAnlasmasiVarmi == 1)
        {
            devamEdenReklamVermeAnlasmasiYokObj.SetActive(false);
            reklamVermeObj.SetActive(false);
            devamEdenReklamVermeAnlasmasiGenelPanel.SetActive(true);
            DevamEdenKampanyayiYaz();
        }
        else if (devamEdenReklamVermeAnlasmasiVarmi == 0)
        {
            devamEdenReklamVermeAnlasmasiYokObj.SetActive(true);
            reklamVermeObj.SetActive(false);
            devamEdenReklamVermeAnlasmasiGenelPanel.SetActive(false);
        }
    }

    /// <summary>The take-ads tab from the hosting record.</summary>
    public void alinanReklamAnlasmasiniKontrolEt()
    {
        if (devamEdenReklamAlmaAnlasmasiVarmi == 1)
        {
            devamEdenReklamAlmaAnlasmasiYokObj.SetActive(false);
            reklamAlmaObj.SetActive(false);
            alinanReklamAnlasmasininDetaylariniYerlestir();
        }
        else if (devamEdenReklamAlmaAnlasmasiVarmi == 0)
        {
            devamEdenReklamAlmaAnlasmasiYokObj.SetActive(true);
            reklamAlmaObj.SetActive(false);
            devamEdenReklamAlmaAnlasmasininDetaylariObj.SetActive(false);
            reklamAlmaAnlasmaPanelininTextleriniYerlestir();
        }
    }

    /// <summary>The chosen type's settings panel shows, the others hide, and the chosen form starts afresh.</summary>
    public void reklamVermeturSecDropdownFonk()
    {
        int secilen = reklamVermeTurSecDropdown.value;
        for (int i = 0; i < Formlar.Length; i++) Formlar[i].Ayar.SetActive(i == secilen);
        if (secilen >= 0 && secilen < Formlar.Length) FormuSifirla(Formlar[secilen]);
    }

    /// <summary>Radio chosen, its form reset, and reset once more as the load and the form's opening do.</summary>
    void KampanyaFormunuAc()
    {
        reklamVermeTurSecDropdown.SetValueWithoutNotify(0);
        reklamVermeturSecDropdownFonk();
        radyoReklamiTextleriniYerlestir();
    }

    /// <summary>A text pair in the computer's language; any other index leaves the label as it was.</summary>
    static void Yaz(Label l, string tr, string en)
    {
        int dil = pcDilSecenegi.pcDilSecenegiDegeri;
        if (dil == 0) l.text = tr;
        else if (dil == 1) l.text = en;
    }

    static string S(int v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>A slider's value as the app reads it: truncated.</summary>
    static int Deger(Slider s) => (int)s.value;

    /// <summary>A fee or count field: its number, or 1 when it holds none (the fields' guard keeps them at 1 or more).</summary>
    static int Sayi(InputField f) => int.TryParse(f.text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : 1;

    /// <summary>Empty, "0" or negative is set back to "1"; reports whether the entry stood.</summary>
    static bool GirisiDenetle(InputField f)
    {
        if (int.TryParse(f.text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) && v > 0) return true;
        f.text = "1";
        return false;
    }
}
