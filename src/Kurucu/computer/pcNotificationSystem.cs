using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The computer's notification queue: three slots, the newest on top. Everything in the computer scene
/// that tells the player something short posts here; the player closes them one by one.
/// </summary>
public class pcNotificationSystem : Component
{
    public const int SlotSayisi = 3;
    /// <summary>The queue's name in the debug log.</summary>
    const string Kuyruk = "notification";
    static readonly int[] Slotlar = KeyGroup.Range(1, SlotSayisi);

    /// <summary>The keys this component loads and saves; a new game clears them.</summary>
    public static readonly KeyGroup Anahtarlar = new(nameof(pcNotificationSystem));
    public static readonly KeyFamily<IntKey> BildirimPaneliBosmuKeys = Anahtarlar.Ints("KayitliPCBildirimPaneliBosmu{N}", Slotlar);
    /// <summary>A slot's texts and stamp, shown while its slot's flag says full.</summary>
    public static readonly KeyGroup IcerikAnahtarlari = new(nameof(pcNotificationSystem) + " contents");
    public static readonly KeyFamily<TextKey> BildirimPaneliBaslikKeys = IcerikAnahtarlari.Texts("KayitliPCBildirimPaneliBaslik{N}", Slotlar);
    public static readonly KeyFamily<TextKey> BildirimPaneliAciklamaKeys = IcerikAnahtarlari.Texts("KayitliPCBildirimPaneliAciklama{N}", Slotlar);
    public static readonly KeyFamily<IntKey> BildirimZamaniSaatKeys = IcerikAnahtarlari.Ints("KayitliPCBildirimZamaniSaat{N}", Slotlar);
    public static readonly KeyFamily<IntKey> BildirimZamaniDakikaKeys = IcerikAnahtarlari.Ints("KayitliPCBildirimZamaniDakika{N}", Slotlar);
    public static readonly KeyFamily<TextKey> BildirimZamaniGunAdiKeys = IcerikAnahtarlari.Texts("KayitliPCBildirimZamaniGunAdi{N}", Slotlar);

    /// <summary>A soft two-note chime for an arriving notification.</summary>
    public static readonly AudioClip bildirimSesi = new("pc-notification", () => Synth.Layer(0.5f,
        (0f, Synth.Tone(988, 0.16f, 0.25f, 0.004f, 0.12f)), (0.12f, Synth.Tone(1319, 0.3f, 0.25f, 0.004f, 0.25f))));

    // The next notification: its caller sets both, in the current language, right before the placer. Never cleared.
    public static string YerlesicekBaslik = "";
    public static string YerlesicekAciklama = "";
    // The stamp the placer puts on it.
    public static int YerlesecekSaat;
    public static int YerlesecekDakika;
    public static string YerlesecekGunAdi = "";

    /// <summary>Slot flags by slot − 1: 1 holds a notification, 0 free. Static so the desktop's button can read them.</summary>
    public static int[] bildirimPaneliBosmu = new int[SlotSayisi];
    public static int bildirimPaneli1Bosmu { get => bildirimPaneliBosmu[0]; set => bildirimPaneliBosmu[0] = value; }
    public static int bildirimPaneli2Bosmu { get => bildirimPaneliBosmu[1]; set => bildirimPaneliBosmu[1] = value; }
    public static int bildirimPaneli3Bosmu { get => bildirimPaneliBosmu[2]; set => bildirimPaneliBosmu[2] = value; }

    // Per slot, by slot − 1.
    public readonly string[] KayitliBildirimPaneliBaslik = { "", "", "" };
    public readonly string[] KayitliBildirimPaneliAciklama = { "", "", "" };
    public readonly int[] KayitliBildirimZamaniSaat = new int[SlotSayisi];
    public readonly int[] KayitliBildirimZamaniDakika = new int[SlotSayisi];
    public readonly string[] KayitliBildirimZamaniGunAdi = { "", "", "" };

    // The slots' widgets, handed over by the layout.
    public readonly GameObject[] BildirimPaneli = new GameObject[SlotSayisi];
    public readonly Label[] bildirimPaneliBaslik = new Label[SlotSayisi];
    public readonly Label[] bildirimPaneliAciklama = new Label[SlotSayisi];
    public readonly Label[] bildirimPaneliZaman = new Label[SlotSayisi];
    public Label bildirimSayisiText;

    public int bildirimSayisi;
    public pcUI UI;
    public pcSave save;

    public override void Start()
    {
        UI = Sibling<pcUI>(BilgisayarSahnesi.Host);
        save = Sibling<pcSave>(BilgisayarSahnesi.Host);
        bildirimVerileriniStarttaEsitle();
    }

    /// <summary>
    /// Posts the next notification at the top of the list, stamped with the computer clock. Every news item,
    /// mail, lawsuit and project is announced through here, in the frame it is placed: the full save at the
    /// frame's end takes it to the disk with whatever mark or spent request says it was made.
    /// </summary>
    public void gelenBildirimiPaneleYerlestir()
    {
        save.KareSonundaKaydet();
        UI.SesCal(bildirimSesi);
        UI.bildirimYokObj.SetActive(false);
        YerlesecekSaat = pcUI.pcSaat;
        YerlesecekDakika = (int)pcUI.pcDakika;
        YerlesecekGunAdi = pcUI.pcGunAdi;

        MesajKuyrugu.DilYoksaYaz(Kuyruk);
        int f1 = bildirimPaneli1Bosmu, f2 = bildirimPaneli2Bosmu, f3 = bildirimPaneli3Bosmu;
        bool yerlesir = true;
        if (f1 == 0) { }
        else if (f1 == 1 && f2 == 0) SlotuTasi(1);
        else if (f1 == 1 && (f3 == 0 || (f2 == 1 && f3 == 1)))
        {
            // Lower slot first, so nothing is overwritten before it is copied; a full list drops slot 3.
            if (f3 == 1) MesajKuyrugu.ItildiYaz(Kuyruk, KayitliBildirimPaneliBaslik[2]);
            SlotuTasi(2);
            SlotuTasi(1);
        }
        else
        {
            yerlesir = false;
            MesajKuyrugu.Dustu(Kuyruk, MesajKuyrugu.Tirnakli(YerlesicekBaslik) + " not placed",
                string.Create(CultureInfo.InvariantCulture, $"damaged slot flags {f1}, {f2}, {f3}"));
        }
        if (yerlesir) SlotaYaz(1, YerlesicekBaslik, YerlesicekAciklama, YerlesecekSaat, YerlesecekDakika, YerlesecekGunAdi);
        SayaciYaz();
    }

    void SlotuTasi(int k) => SlotaYaz(k + 1, KayitliBildirimPaneliBaslik[k - 1], KayitliBildirimPaneliAciklama[k - 1],
        KayitliBildirimZamaniSaat[k - 1], KayitliBildirimZamaniDakika[k - 1], KayitliBildirimZamaniGunAdi[k - 1]);

    void SlotaYaz(int k, string baslik, string aciklama, int saat, int dakika, string gunAdi)
    {
        int i = k - 1;
        BildirimPaneli[i].SetActive(true);
        bildirimPaneliBosmu[i] = 1;
        KayitliBildirimPaneliBaslik[i] = baslik;
        KayitliBildirimPaneliAciklama[i] = aciklama;
        KayitliBildirimZamaniSaat[i] = saat;
        KayitliBildirimZamaniDakika[i] = dakika;
        KayitliBildirimZamaniGunAdi[i] = gunAdi;
        SlotuGoster(i);
    }

    void SlotuGoster(int i)
    {
        bildirimPaneliBaslik[i].text = KayitliBildirimPaneliBaslik[i];
        bildirimPaneliAciklama[i].text = KayitliBildirimPaneliAciklama[i];
        if (ZamanYazisi(pcDilSecenegi.pcDilSecenegiDegeri, KayitliBildirimZamaniSaat[i], KayitliBildirimZamaniDakika[i], KayitliBildirimZamaniGunAdi[i]) is { } zaman)
            bildirimPaneliZaman[i].text = zaman;
    }

    /// <summary>
    /// The time stamp as the list shows it; at hour 0 the hour and minute get a leading "0" each, the
    /// minute's after a blank. Null (leave the label) for an unknown language.
    /// </summary>
    public static string ZamanYazisi(int dil, int saat, int dakika, string gunAdi)
    {
        string onek = DilSecenegi.Metin(dil, "Bildirim zamanı: ", "Notification time: ");
        if (onek == null) return null;
        var c = CultureInfo.InvariantCulture;
        return saat >= 1
            ? string.Create(c, $"{onek}{saat}:{dakika}|{gunAdi}")
            : string.Create(c, $"{onek}0{saat}: 0{dakika}|{gunAdi}");
    }

    void SayaciYaz()
    {
        bildirimSayisi = 0;
        foreach (int f in bildirimPaneliBosmu) if (f == 1) bildirimSayisi++;
        bildirimSayisiText.text = bildirimSayisi.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Loads the queue and shows the occupied slots; a slot whose flag is not 1 stays hidden, its values unread.</summary>
    public void bildirimVerileriniStarttaEsitle()
    {
        bildirimSayisi = 0;
        for (int k = 1; k <= SlotSayisi; k++)
        {
            int i = k - 1;
            bildirimPaneliBosmu[i] = BildirimPaneliBosmuKeys[k].Get();
            BildirimPaneli[i].SetActive(bildirimPaneliBosmu[i] == 1);
            if (bildirimPaneliBosmu[i] != 1)
            {
                MesajKuyrugu.BozukBayrakYaz(Kuyruk, k, bildirimPaneliBosmu[i], BildirimPaneliBaslikKeys[k].Get());
                continue;
            }
            bildirimSayisi++;
            KayitliBildirimPaneliBaslik[i] = BildirimPaneliBaslikKeys[k].Get();
            KayitliBildirimPaneliAciklama[i] = BildirimPaneliAciklamaKeys[k].Get();
            KayitliBildirimZamaniSaat[i] = BildirimZamaniSaatKeys[k].Get();
            KayitliBildirimZamaniDakika[i] = BildirimZamaniDakikaKeys[k].Get();
            KayitliBildirimZamaniGunAdi[i] = BildirimZamaniGunAdiKeys[k].Get();
            SlotuGoster(i);
        }
        bildirimSayisiText.text = bildirimSayisi.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>All 18 keys, whatever the flags: a closed slot keeps its texts.</summary>
    public void bildirimVerileriniSakla()
    {
        for (int k = 1; k <= SlotSayisi; k++)
        {
            int i = k - 1;
            BildirimPaneliBosmuKeys[k].Set(bildirimPaneliBosmu[i]);
            BildirimPaneliBaslikKeys[k].Set(KayitliBildirimPaneliBaslik[i]);
            BildirimPaneliAciklamaKeys[k].Set(KayitliBildirimPaneliAciklama[i]);
            BildirimZamaniSaatKeys[k].Set(KayitliBildirimZamaniSaat[i]);
            BildirimZamaniDakikaKeys[k].Set(KayitliBildirimZamaniDakika[i]);
            BildirimZamaniGunAdiKeys[k].Set(KayitliBildirimZamaniGunAdi[i]);
        }
    }

    public void BildirimPanel1kapat() => BildirimPanelKapat(1);
    public void BildirimPanel2kapat() => BildirimPanelKapat(2);
    public void BildirimPanel3kapat() => BildirimPanelKapat(3);

    /// <summary>Closes slot k; the others stay where they are, the next posting fills the hole.</summary>
    public void BildirimPanelKapat(int k)
    {
        bildirimSayisi--;
        bildirimSayisiText.text = bildirimSayisi.ToString(CultureInfo.InvariantCulture);
        bildirimPaneliBosmu[k - 1] = 0;
        BildirimPaneli[k - 1].SetActive(false);
        if (bildirimPaneli1Bosmu == 0 && bildirimPaneli2Bosmu == 0 && bildirimPaneli3Bosmu == 0)
        {
            UI.bildirimYokObj.SetActive(true);
            if (pcDilSecenegi.Metin("Henüz bildiriminiz yok.", "You don't have a notification yet.") is { } yok)
                UI.bildirimYokText.text = yok;
        }
        UI.TiklamaSesi();
    }
}
