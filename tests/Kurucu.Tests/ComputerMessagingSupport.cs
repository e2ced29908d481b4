using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The computer started for the message queues: a known company, and the lists as the player sees them.</summary>
public static class PcMesaj
{
    public const string Sirket = "Nova", Ceo = "Deniz Ak", Urun = "Bulut";

    /// <summary>
    /// The computer with the company's names in place before its first frame, when the news and the start
    /// mails are written; <paramref name="ilkKare"/> runs between the components' start and that frame.
    /// </summary>
    public static HeadlessRun Baslat(int dil = 1, Action<KeyValueStore> hazirla = null, Action<HeadlessRun> ilkKare = null)
    {
        var run = PcBaslat.Mevcut(dil, 12, s =>
        {
            s.SetString("KayitliSirketAdi", Sirket);
            s.SetString("KayitliCEOAdSoyad", Ceo);
            s.SetString("KayitliUrunAdi", Urun);
            hazirla?.Invoke(s);
        });
        Isimler();
        ilkKare?.Invoke(run);
        run.AcilisiBekle();
        return run;
    }

    /// <summary>The names the messages quote, as the sector and company apps hold them.</summary>
    public static void Isimler()
    {
        pcSector.oyuncusirketAdi = Sirket;
        pcSector.oyuncuceoIsim = Ceo;
        pcMyCompany.urunAdi = Urun;
    }

    /// <summary>Loads the computer again from what the store holds now, as the next visit does.</summary>
    public static void YenidenBaslat(this HeadlessRun run, Action<HeadlessRun> ilkKare = null)
    {
        run.Load(Oyun.Bilgisayar);
        Isimler();
        ilkKare?.Invoke(run);
        run.AcilisiBekle();
    }

    /// <summary>The most valuable company, as the first row of the sector table shows it.</summary>
    public static void EnBuyukSirket(this HeadlessRun run, string ad, string ceo)
    {
        var sektor = run.Component<pcSector>();
        sektor.KayitliVeriSirketAdlariTextleri[0].text = ad;
        sektor.KayitliVeriCEOAdiTextleri[0].text = ceo;
    }

    public static pcNotificationSystem Bildirimler(this HeadlessRun run) => run.Component<pcNotificationSystem>();
    public static pcNews Haberler(this HeadlessRun run) => run.Component<pcNews>();
    public static pcMailSystem Mailler(this HeadlessRun run) => run.Component<pcMailSystem>();

    /// <summary>Opens the desktop's notification popup (its button is the desktop's, when there is one).</summary>
    public static void BildirimleriAc(this HeadlessRun run)
    {
        if (run.Scene.FindObject("pcNotificationButton") != null) run.Tap("pcNotificationButton");
        else run.Find("pcNotificationPanel").SetActive(true);
    }

    /// <summary>The titles the news list shows, slot 1 first; a hidden entry reads as null.</summary>
    public static string[] HaberBasliklari(this HeadlessRun run) =>
        Enumerable.Range(1, pcNews.SlotSayisi).Select(k => run.Find("haberPanel" + k).activeSelf ? run.Text("haberPanelleriHaberBasligiText" + k) : null).ToArray();

    /// <summary>The subjects the inbox shows, slot 1 first; a hidden entry reads as null.</summary>
    public static string[] MailBasliklari(this HeadlessRun run) =>
        Enumerable.Range(1, pcMailSystem.SlotSayisi).Select(k => run.Find("mailPanel" + k).activeSelf ? run.Text("mailBasligiText" + k) : null).ToArray();

    /// <summary>The notification titles, slot 1 first; a hidden slot reads as null.</summary>
    public static string[] BildirimBasliklari(this HeadlessRun run) =>
        Enumerable.Range(1, pcNotificationSystem.SlotSayisi).Select(k => run.Find("BildirimPaneli" + k).activeSelf ? run.Text("bildirimPaneliBaslik" + k) : null).ToArray();

    public static void HaberYayinla(this HeadlessRun run, string baslik, string icerik = "")
    {
        pcNews.eklenecekHaberinBasligi = baslik;
        pcNews.eklenecekHaberinIcerigi = icerik;
        run.Haberler().gelenHaberiYerlestir();
    }

    public static void MailGonder(this HeadlessRun run, string gonderen, string baslik, string icerik = "")
    {
        pcMailSystem.gelecekMailiGonderen = gonderen;
        pcMailSystem.gelecekMailinBasligi = baslik;
        pcMailSystem.gelecekMailinIcerigi = icerik;
        run.Mailler().gelenMailiYerlestir();
    }

    /// <summary>An employee in slot <paramref name="slot"/> of the page with prefix <paramref name="onek"/> ("Yazilim", "Sunucu", ...).</summary>
    public static void Calisan(KeyValueStore s, string onek, int slot, string ad, string soyad)
    {
        s.SetInt(onek + "Panel" + slot + "Acikmi", 1);
        s.SetString(onek + "Personel" + slot + "IsımText", ad);
        s.SetString(onek + "Personel" + slot + "SoyisimText", soyad);
    }

    public static readonly string[] Sayfalar = { "Yazilim", "Sunucu", "Pazarlama", "Optimizasyon", "Idari" };

    /// <summary>One employee on every page, so any department draw signs.</summary>
    public static void HerSayfadaBirCalisan(KeyValueStore s)
    {
        foreach (var p in Sayfalar)
        {
            Calisan(s, p, 1, "Ali", "Veli");
            s.SetInt(p + "PersonelSayisi", 1);
        }
    }
}
