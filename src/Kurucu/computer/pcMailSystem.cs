/*
 * Keeps a fixed queue of mails in parallel arrays, where index 0 is the newest and the same index
 * across the arrays describes one mail. A sender fills the three static strings and calls
 * gelenMailiYerlestir, which moves the held mails along through SlotaYaz, writes index 0 and
 * redraws that entry. Start restores arrays and entries from the saved keys, and
 * mailVerileriniSakla writes them back. The layout has to hand over the labels, buttons and panels
 * before Start, because loading already writes to them.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The mail queue and app: the five newest mails, newest on top, and a panel that reads one in full.
/// Mails are never deleted; once five are in, each new one pushes the oldest out.
/// </summary>
public partial class pcMailSystem : Component
{
    /// <summary>
    /// Raising this alone breaks loading: the string arrays below hold five literals, so with 6 the
    /// load would index past their end at i = 5. The button methods and the layout's handler array
    /// are also written out for five.
    /// </summary>
    public const int SlotSayisi = 5;
    /// <summary>The queue's name in the debug log.</summary>
    const string Kuyruk = "mail";
    /// <summary>
    /// Saved keys count slots from 1 while the arrays count from 0, so key 1 belongs to index 0,
    /// the newest mail, and key 5 to index 4.
    /// </summary>
    static readonly int[] Slotlar = KeyGroup.Range(1, SlotSayisi);

    /// <summary>The keys this component loads and saves; a new game clears them.</summary>
    public static readonly KeyGroup Anahtarlar = new(nameof(pcMailSystem));
    /// <summary>
    /// The flags sit in the group a new game clears, while the texts and dates do not. Old contents
    /// may therefore still load after a new game, but a slot flagged 0 keeps them hidden until a
    /// delivery overwrites them.
    /// </summary>
    public static readonly KeyFamily<IntKey> MailPanelBosmuKeys = Anahtarlar.Ints("KayitliMailPanelBosmu{N}", Slotlar);
    public static readonly IntKey BankadanMailGonderildimiKey = Anahtarlar.Int("KayitliBankadanMailGonderildimi");
    public static readonly IntKey BankadanGelecekMailinHaftalikKontroluKey = Anahtarlar.Int("KayitliBankadanGelecekMailinHaftalikKontrolu");
    public static readonly IntKey EksikHizmetMailKosuluKey = Anahtarlar.Int("KayitliEksikHizmetMailKosulu");
    /// <summary>A mail's texts and date, shown while its slot's flag says full.</summary>
    public static readonly KeyGroup IcerikAnahtarlari = new(nameof(pcMailSystem) + " contents");
    public static readonly KeyFamily<TextKey> MailinBasligiPanelKeys = IcerikAnahtarlari.Texts("KayitliMailinBasligiPanel{N}", Slotlar);
    public static readonly KeyFamily<IntKey> MailGunuPanelKeys = IcerikAnahtarlari.Ints("KayitliMailGunuPanel{N}", Slotlar);
    public static readonly KeyFamily<IntKey> MailAyiPanelKeys = IcerikAnahtarlari.Ints("KayitliMailAyiPanel{N}", Slotlar);
    public static readonly KeyFamily<IntKey> MailYiliPanelKeys = IcerikAnahtarlari.Ints("KayitliMailYiliPanel{N}", Slotlar);
    public static readonly KeyFamily<TextKey> MailGunAdiPanelKeys = IcerikAnahtarlari.Texts("KayitliMailGunAdiPanel{N}", Slotlar);
    public static readonly KeyFamily<TextKey> MailIcerigiPanelKeys = IcerikAnahtarlari.Texts("KayitliMailIcerigiPanel{N}", Slotlar);
    public static readonly KeyFamily<TextKey> MailGonderenPanelKeys = IcerikAnahtarlari.Texts("KayitliMailGonderenPanel{N}", Slotlar);

    // The next mail: its caller sets all three, in the current language, right before the placer. Never cleared.
    public static string gelecekMailiGonderen = "";
    public static string gelecekMailinBasligi = "";
    public static string gelecekMailinIcerigi = "";

    // Per slot, by slot − 1.
    public readonly string[] mailinBasligiPanel = { "", "", "", "", "" };
    public readonly string[] mailGonderenPanel = { "", "", "", "", "" };
    public readonly string[] mailIcerigiPanel = { "", "", "", "", "" };
    /// <summary>
    /// Day, month and year are stored as numbers and turned into text by Tarihi at each display.
    /// </summary>
    public readonly int[] mailGunuPanel = new int[SlotSayisi];
    public readonly int[] mailAyPanel = new int[SlotSayisi];
    public readonly int[] mailYiliPanel = new int[SlotSayisi];
    public readonly string[] mailGunAdiPanel = { "", "", "", "", "" };
    /// <summary>Slot flags: 1 occupied, 0 free.</summary>
    public readonly int[] panelBosmu = new int[SlotSayisi];

    // The inbox entries and the reading panel, handed over by the layout.
    public readonly GameObject[] mailPanel = new GameObject[SlotSayisi];
    public readonly Label[] mailBasligiText = new Label[SlotSayisi];
    public readonly Label[] mailGonderimTarihiText = new Label[SlotSayisi];
    public readonly Label[] mailGonderenText = new Label[SlotSayisi];
    public readonly Button[] mailiGoruntuleButton = new Button[SlotSayisi];
    public GameObject maillerPanel;
    public GameObject mailiGoruntulePanel;
    public Label mailiGoruntuleBaslikTex;
    public Label mailiGoruntuleGonderenText;
    public Label mailiGoruntuleGonderimTarihiText;
    public Label mailiGoruntuleGonderimGunuText;
    public Label mailiGoruntuleIcerikText;

    public override void Start()
    {
        // Neighbours are looked up before the load, and the flag below is raised after it, so the
        // slots and bank values are already restored when it turns true.
        KomsulariBul();
        mailVerileriniStarttaEsitle();
        mailGonderiminiKontrolEt = true;
    }

    /// <summary>Delivers the next mail as the newest, stamped with the computer's date; posts its notification first.</summary>
    public void gelenMailiYerlestir()
    {
        // Room must be made before index 0 is written, or the newest mail would be lost before it
        // is copied. With three mails held, 2 goes to 3, 1 to 2 and 0 to 1, then the new one takes
        // 0. A false result ends the delivery with no field below written.
        if (!MesajKuyrugu.BildirVeYerAc(notification, Kuyruk, "ZERUDUV", "Yeni e-postanız var. Göz atmak için sayfamızı ziyaret ediniz.",
                "You have a new e-mail. Visit our page to browse.", panelBosmu, mailinBasligiPanel, gelecekMailinBasligi, SlotaYaz)) return;
        // The texts are stored as they stand, so a mail keeps the language it was delivered in
        // even if the player switches later.
        mailinBasligiPanel[0] = gelecekMailinBasligi;
        mailGonderenPanel[0] = gelecekMailiGonderen;
        mailIcerigiPanel[0] = gelecekMailinIcerigi;
        mailGunuPanel[0] = pcUI.pcGun;
        mailAyPanel[0] = pcUI.pcAy;
        mailYiliPanel[0] = pcUI.pcYil;
        mailGunAdiPanel[0] = pcUI.pcGunAdi;
        panelBosmu[0] = 1;
        GirdiyiGoster(0);
    }

    // Index i takes the mail at index kaynak.
    void SlotaYaz(int i, int kaynak)
    {
        mailinBasligiPanel[i] = mailinBasligiPanel[kaynak];
        mailGonderenPanel[i] = mailGonderenPanel[kaynak];
        mailIcerigiPanel[i] = mailIcerigiPanel[kaynak];
        mailGunuPanel[i] = mailGunuPanel[kaynak];
        mailAyPanel[i] = mailAyPanel[kaynak];
        mailYiliPanel[i] = mailYiliPanel[kaynak];
        mailGunAdiPanel[i] = mailGunAdiPanel[kaynak];
        panelBosmu[i] = 1;
        GirdiyiGoster(i);
    }

    string Tarihi(int i) => MesajKuyrugu.Tarih(mailGunuPanel[i], mailAyPanel[i], mailYiliPanel[i]);

    void GirdiyiGoster(int i)
    {
        mailBasligiText[i].text = mailinBasligiPanel[i];
        mailGonderimTarihiText[i].text = Tarihi(i);
        // A null from Metin leaves the label with its previous text. The prefix is chosen at
        // display time and is not part of the stored sender.
        if (pcDilSecenegi.Metin("Gönderen:", "Sender:") is { } gonderen)
            mailGonderenText[i].text = gonderen + mailGonderenPanel[i];
        mailPanel[i].SetActive(true);
        mailiGoruntuleButton[i].interactable = true;
    }

    /// <summary>Loads the language, the bank's state, the five slots and the missing-service counter.</summary>
    public void mailVerileriniStarttaEsitle()
    {
        // The language is set first because GirdiyiGoster, called in the loop, asks pcDilSecenegi
        // for the sender prefix.
        pcDilSecenegi.pcDilSecenegiDegeri = DilSecenegi.DilKey.Get();
        bankadanGelecekMailinHaftalikKontrolu = BankadanGelecekMailinHaftalikKontroluKey.Get();
        bankadanMailGonderildimi = BankadanMailGonderildimiKey.Get();
        for (int k = 1; k <= SlotSayisi; k++)
        {
            int i = k - 1;
            mailinBasligiPanel[i] = MailinBasligiPanelKeys[k].Get();
            mailGunuPanel[i] = MailGunuPanelKeys[k].Get();
            mailAyPanel[i] = MailAyiPanelKeys[k].Get();
            mailYiliPanel[i] = MailYiliPanelKeys[k].Get();
            mailGunAdiPanel[i] = MailGunAdiPanelKeys[k].Get();
            mailIcerigiPanel[i] = MailIcerigiPanelKeys[k].Get();
            mailGonderenPanel[i] = MailGonderenPanelKeys[k].Get();
            panelBosmu[i] = MailPanelBosmuKeys[k].Get();
            MesajKuyrugu.BozukBayrakYaz(Kuyruk, k, panelBosmu[i], mailinBasligiPanel[i]);
            // Any flag other than 0 or 1 matches neither branch, so that entry's widgets stay as
            // they were.
            if (panelBosmu[i] == 1) GirdiyiGoster(i);
            else if (panelBosmu[i] == 0)
            {
                // Undoes what GirdiyiGoster may have shown earlier, so a repeated load also hides
                // slots that are now free.
                mailiGoruntuleButton[i].interactable = false;
                mailPanel[i].SetActive(false);
                mailBasligiText[i].text = "";
                mailGonderenText[i].text = "";
            }
        }
        eksikHizmetMailKosulu = EksikHizmetMailKosuluKey.Get();
    }

    /// <summary>
    /// Writes free slots too, so a 0 flag replaces an older 1. The delivery sets no key itself; its
    /// changes reach the keys through this method, which must mirror the load field by field.
    /// </summary>
    public void mailVerileriniSakla()
    {
        BankadanMailGonderildimiKey.Set(bankadanMailGonderildimi);
        BankadanGelecekMailinHaftalikKontroluKey.Set(bankadanGelecekMailinHaftalikKontrolu);
        EksikHizmetMailKosuluKey.Set(eksikHizmetMailKosulu);
        for (int k = 1; k <= SlotSayisi; k++)
        {
            int i = k - 1;
            MailinBasligiPanelKeys[k].Set(mailinBasligiPanel[i]);
            MailGunuPanelKeys[k].Set(mailGunuPanel[i]);
            MailAyiPanelKeys[k].Set(mailAyPanel[i]);
            MailYiliPanelKeys[k].Set(mailYiliPanel[i]);
            MailGunAdiPanelKeys[k].Set(mailGunAdiPanel[i]);
            MailIcerigiPanelKeys[k].Set(mailIcerigiPanel[i]);
            MailGonderenPanelKeys[k].Set(mailGonderenPanel[i]);
            MailPanelBosmuKeys[k].Set(panelBosmu[i]);
        }
    }

    /// <summary>
    /// The layout binds these as parameterless actions, so each one supplies its own slot number,
    /// counted from 1.
    /// </summary>
    public void mailiGoruntuleButtonFonk1() => MailiGoruntule(1);
    public void mailiGoruntuleButtonFonk2() => MailiGoruntule(2);
    public void mailiGoruntuleButtonFonk3() => MailiGoruntule(3);
    public void mailiGoruntuleButtonFonk4() => MailiGoruntule(4);
    public void mailiGoruntuleButtonFonk5() => MailiGoruntule(5);

    /// <summary>Mail k in full, in place of the inbox; the sender's name on a line of its own.</summary>
    public void MailiGoruntule(int k)
    {
        int i = k - 1;
        UI.TiklamaSesi();
        // The labels receive the text itself, so a mail arriving during reading shifts the inbox
        // but leaves the open one unchanged. The occupied flag is not checked here; free slots are
        // kept out by their disabled, hidden entries.
        mailiGoruntuleBaslikTex.text = mailinBasligiPanel[i];
        if (pcDilSecenegi.Metin("Gönderen: \n", "Sender: \n") is { } gonderen)
            mailiGoruntuleGonderenText.text = gonderen + mailGonderenPanel[i];
        mailiGoruntuleGonderimTarihiText.text = Tarihi(i);
        mailiGoruntuleGonderimGunuText.text = mailGunAdiPanel[i];
        mailiGoruntuleIcerikText.text = mailIcerigiPanel[i];
        maillerPanel.SetActive(false);
        mailiGoruntulePanel.SetActive(true);
    }

    /// <summary>
    /// Only swaps the panels; the reading labels keep their text until the next mail is opened.
    /// </summary>
    public void mailGoruntulePaneliniKapa()
    {
        UI.TiklamaSesi();
        maillerPanel.SetActive(true);
        mailiGoruntulePanel.SetActive(false);
    }
}
