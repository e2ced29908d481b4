using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// Rented servers: ten slots (6 to 10 only with Server Plus) with their running totals of rent,
/// capacity and count, which cap the users and feed the bills. A rental adds to the totals; whatever
/// takes a server away or changes its capacity counts rent and capacity again from the slots. Slot families are indexed by slot
/// number (index 0 unused). Outages and maintenance are in their own file.
/// </summary>
public partial class ServerYonetimi : Component
{
    public const int SlotSayisi = 10, PlussuzSinir = 5, PlusluSinir = 10;

    /// <summary>Number of rented servers, 0 to the slot limit.</summary>
    public static int toplamsunucuadedi;
    /// <summary>Monthly rent of every rented server together, failed ones included.</summary>
    public static int ayliktoplamkira;
    /// <summary>Capacity of the working rented servers: the cap on users.</summary>
    public static int toplamkapasite;
    /// <summary>While set the server view recomputes its per-server users every frame.</summary>
    public static bool ServerlerinToplamAktifKullanicisiniHesapla;
    /// <summary>Request: refresh the slot view (and check for failed servers) on the next frame.</summary>
    public static bool serverYonetimiVerileriniHesapla;

    public static readonly KeyGroup Anahtarlar = new(nameof(ServerYonetimi));
    public static readonly IntKey ServerDusmeHaftalıkKontrolKey = Anahtarlar.Int("KayitliServerDusmeHaftalıkKontrol");
    public static readonly IntKey AylikToplamKiraKey = Anahtarlar.Int("AylikToplamKira");

    /// <summary>The stored monthly rent, never below 0: a damaged negative rent would pay the company its bills.</summary>
    public static int KayitliToplamKira() => genel.Adet(AylikToplamKiraKey.Get());
    public static readonly IntKey ToplamKapasiteKey = Anahtarlar.Int("ToplamKapasite");
    public static readonly IntKey ToplamSunucuAdediKey = Anahtarlar.Int("ToplamSunucuAdedi");
    public static readonly KeyFamily<IntKey> PanelAcikmiKeys = Anahtarlar.Ints("Panel{N}Acikmi", KeyGroup.Range(1, SlotSayisi));

    /// <summary>A slot's details: written only while it is rented, read only then.</summary>
    public static readonly KeyGroup DetayAnahtarlari = new(nameof(ServerYonetimi) + " details");
    public static readonly KeyFamily<IntKey> BakimDurumuKeys = DetayAnahtarlari.Ints("Panel{N}BakimDurumu", KeyGroup.Range(1, SlotSayisi));
    public static readonly KeyFamily<IntKey> AnlikDurumKeys = DetayAnahtarlari.Ints("SVeriAnlikDurum{N}", KeyGroup.Range(1, SlotSayisi));
    public static readonly KeyFamily<IntKey> KapasiteKeys = DetayAnahtarlari.Ints("Sunucu{N}Kapasitesi", KeyGroup.Range(1, SlotSayisi));
    public static readonly KeyFamily<IntKey> AylikKiraKeys = DetayAnahtarlari.Ints("Sunucu{N}AylikKira", KeyGroup.Range(1, SlotSayisi));

    // The slot record. An empty slot's values stay as they were, except capacity and rent, which a cancellation clears.
    /// <summary>1 when server slot N is rented.</summary>
    public static int[] panel_Acikmi = new int[SlotSayisi + 1];
    /// <summary>User capacity of server slot N.</summary>
    public static int[] server_kapasite = new int[SlotSayisi + 1];
    /// <summary>Monthly rent in dollars of server slot N, the price the market charged for it.</summary>
    public static int[] server_aylikkira = new int[SlotSayisi + 1];
    /// <summary>1 working, 0 out of order and waiting for maintenance.</summary>
    public static int[] VeriAnlikDurum = new int[SlotSayisi + 1];
    /// <summary>1 while a paid maintenance is under way.</summary>
    public int[] Server_Bakimda = new int[SlotSayisi + 1];
    /// <summary>Online users of each server from the last spread in which it was working; not stored.</summary>
    public int[] aktifKullaniciSayisi = new int[SlotSayisi + 1];

    /// <summary>Server Plus is active here: slots 6 to 10 are saved and can fail. Never cleared.</summary>
    public bool serverplusozelligivarmi;
    /// <summary>The market's Server Plus key as read at load: slots 6 to 10 are loaded only when it is 1.</summary>
    public int serverPlusVarmiOzelliginiAl;
    // The user spread's working values; they keep what they held between spreads.
    public int SunucuBasinaDusenKullaniciSayisi, kullanilabilirSunucuAdedi, bolunecekKullaniciSayisi;

    // Widgets of each slot, handed over by the layout.
    public readonly GameObject[] ServerSlot = new GameObject[SlotSayisi + 1];
    public readonly Label[] SunucuBolumuBosText = new Label[SlotSayisi + 1];
    public readonly Button[] SlotIptalEtButton = new Button[SlotSayisi + 1];
    public readonly Button[] SlotBakimButton = new Button[SlotSayisi + 1];
    public readonly Label[] Sunucu_Kapasite = new Label[SlotSayisi + 1];
    public readonly Label[] Sunucu_AylikKira = new Label[SlotSayisi + 1];
    public readonly Label[] sunucuAnlikDurumText = new Label[SlotSayisi + 1];
    public readonly Image[] SunucuCalisiyorImage = new Image[SlotSayisi + 1];
    public readonly Image[] SunucuBakimGerekiyorImage = new Image[SlotSayisi + 1];
    public readonly GameObject[] Server_BakimdaPanel = new GameObject[SlotSayisi + 1];
    public readonly Slider[] aktifKullaniciSlider = new Slider[SlotSayisi + 1];
    public readonly Label[] aktifKullaniciSayisiText = new Label[SlotSayisi + 1];

    // View-wide widgets.
    public Label SunucuAdediText, SunucuAdediYardimciText, AylikToplamKiraText, ToplamSunucuKapasitesiText;

    public MarketSatinAlimlari MarketSatinAlimlari;
    public KullaniciOnaylari serverOnayPanelleri;
    SaveSistemi save;
    public genel ParaBirimleri;
    public DilSecenegi textler;

    AudioSource ses;
    /// <summary>What each slot's online-users label shows now (-1 nothing yet), so the spread rewrites only changes.</summary>
    readonly int[] gosterilenAktif = new int[SlotSayisi + 1];

    /// <summary>5, or 10 with Server Plus.</summary>
    public int SlotSiniri => MarketSatinAlimlari.BoolSunucuIcinServerPlusUrunu == 1 ? PlusluSinir : PlussuzSinir;

    public override void Start()
    {
        for (int n = 1; n <= SlotSayisi; n++)
        {
            aktifKullaniciSlider[n].interactable = false;
            gosterilenAktif[n] = -1;
        }
        serverYonetimiVerileriniHesapla = true;
        VerileriStarttaBas();
        serverOnayPanelleri = Sibling<KullaniciOnaylari>(OfisSahnesi.Host);
        MarketSatinAlimlari = Sibling<MarketSatinAlimlari>(OfisSahnesi.Host);
        ParaBirimleri = Sibling<genel>(OfisSahnesi.Host);
        textler = Sibling<DilSecenegi>(OfisSahnesi.Host);
        save = Sibling<SaveSistemi>(OfisSahnesi.Host);
        SunucuAdediYardimciText.text = "5/";
        ButonlariBagla();
    }

    /// <summary>The slot buttons open their confirmations; the confirmations' confirm buttons land here.</summary>
    void ButonlariBagla()
    {
        for (int n = 1; n <= SlotSayisi; n++)
        {
            int i = n;
            SlotIptalEtButton[n].onClick.AddListener(() => serverOnayPanelleri.serverIptaliOnayPanelAc(i));
            SlotBakimButton[n].onClick.AddListener(() => serverOnayPanelleri.ServerBakimOnayPanelAc(i));
            this.Bagla(Ad("ServerYonetimi.SunucuyuIptalEtButton{0}", n), () => SunucuyuIptalEtButton(i));
            this.Bagla(Ad("ServerYonetimi.ServerPanel{0}BakimYap", n), () => ServerPanelBakimYap(i));
        }
    }

    static string Ad(string desen, int n) => string.Format(CultureInfo.InvariantCulture, desen, n);
    static string Sayi(int v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>Every frame, paused too: the requested refresh, then the user spread while the view is open.</summary>
    public override void Update(float dt)
    {
        if (serverYonetimiVerileriniHesapla)
        {
            ServerPanelleriUpdateKontrolu();
            sunucuDustugundeUyariVer();
            if (MarketSatinAlimlari.BoolSunucuIcinServerPlusUrunu == 1)
            {
                ServerPlusOzelligi();
                serverplusozelligivarmi = true;
            }
            serverYonetimiVerileriniHesapla = false;
        }
        if (ServerlerinToplamAktifKullanicisiniHesapla) toplamKullaniciAktifSunucularaPaylastir();
    }

    /// <summary>Covers, buttons, pictures and state text of every slot. The maintenance cover is the maintenance's own.</summary>
    public void ServerPanelleriUpdateKontrolu()
    {
        for (int n = 1; n <= SlotSayisi; n++)
        {
            if (panel_Acikmi[n] == 0)
            {
                ServerSlot[n].SetActive(true);
                continue;
            }
            if (panel_Acikmi[n] != 1) continue;
            ServerSlot[n].SetActive(false);
            int durum = VeriAnlikDurum[n];
            if (durum != 0 && durum != 1) continue;
            bool calisiyor = durum == 1;
            SlotIptalEtButton[n].SetActive(calisiyor);
            // During a maintenance the button stays hidden.
            SlotBakimButton[n].SetActive(!calisiyor && Server_Bakimda[n] == 0);
            SunucuCalisiyorImage[n].enabled = calisiyor;
            SunucuBakimGerekiyorImage[n].enabled = !calisiyor;
            if (OfisTerimleri.SunucuDurumMetni(durum, DilSecenegi.hangiDil) is string metin) sunucuAnlikDurumText[n].text = metin;
        }
    }

    /// <summary>Server Plus owned: the limit reads 10 and slots 6 to 10 invite a rental.</summary>
    public void ServerPlusOzelligi()
    {
        SunucuAdediYardimciText.text = "10/";
        for (int n = PlussuzSinir + 1; n <= SlotSayisi; n++)
            if (OfisEtiketleri.Satir(SunucuBolumuBosText[n].name).Metni(DilSecenegi.hangiDil) is string metin) SunucuBolumuBosText[n].text = metin;
    }

    /// <summary>The count stands at the limit for this Server Plus flag: 5 without, 10 with (any other flag: never).</summary>
    public static bool SinirdaMi(int serverPlus) =>
        (serverPlus == 0 && toplamsunucuadedi == PlussuzSinir) || (serverPlus == 1 && toplamsunucuadedi == PlusluSinir);

    /// <summary>The lowest empty usable slot: 1 to 5, then 6 to 10 with Server Plus; 0 when there is none.</summary>
    public int BosSlot()
    {
        int son = SlotSiniri;
        for (int n = 1; n <= son; n++)
            if (panel_Acikmi[n] != 1) return n;
        return 0;
    }

    /// <summary>Rental offer K (1..6) after the market charged its price: the price becomes the server's monthly rent.</summary>
    public void ServerPanelText(int k)
    {
        int n = BosSlot();
        if (n == 0) return; // the market refuses a rental with no free slot before it charges
        int fiyat = MarketSayfasiTextleri.sunucu_fiyat[k], kapasite = MarketSayfasiTextleri.sunucu_kapasite[k];
        genel.Ekle(ref ayliktoplamkira, fiyat);
        genel.AdetEkle(ref toplamkapasite, kapasite);
        server_aylikkira[n] = fiyat;
        server_kapasite[n] = kapasite;
        panel_Acikmi[n] = 1;
        VeriAnlikDurum[n] = 1;
        ServerSlot[n].SetActive(false);
        if (toplamsunucuadedi < SlotSiniri) toplamsunucuadedi++;
        SlotuYaz(n);
        ToplamlariYaz();
        serverYonetimiVerileriniHesapla = true;
    }

    /// <summary>
    /// Cancels slot N's server. Nothing is refunded; only working servers offer the button, and a
    /// server that failed or went while its question was open is not cancelled.
    /// </summary>
    public void SunucuyuIptalEtButton(int n)
    {
        if (n < 1 || n > SlotSayisi || panel_Acikmi[n] != 1 || VeriAnlikDurum[n] != 1)
        {
            serverOnayPanelleri.serverIptaliOnayPanelKapa(n);
            return;
        }
        toplamsunucuadedi -= 1;
        server_kapasite[n] = 0;
        server_aylikkira[n] = 0;
        panel_Acikmi[n] = 0;
        ToplamlariSay();
        SlotuYaz(n);
        ToplamlariYaz();
        ServerSlot[n].SetActive(true);
        serverOnayPanelleri.ServerIptaliOnayPanel[n].SetActive(false);
        SesCal(Sesler.SunucuIptal);
        OfisBasarilari.Tamamla(OfisBasarilari.SunucuIptaliKey);
        // The achievement is stored at once; the cancelled slot goes with it.
        save.TumVerileriKaydet();
    }

    /// <summary>
    /// Rent of every rented server and capacity of the working ones, counted again from the slots: a
    /// total held at the top of an int has lost what lies above it, so taking a server off it would
    /// leave the others uncounted.
    /// </summary>
    public static void ToplamlariSay()
    {
        long kira = 0, kapasite = 0;
        for (int n = 1; n <= SlotSayisi; n++)
        {
            if (panel_Acikmi[n] != 1) continue;
            kira += server_aylikkira[n];
            if (VeriAnlikDurum[n] == 1) kapasite += server_kapasite[n];
        }
        ayliktoplamkira = genel.Doyur(kira);
        toplamkapasite = genel.Adet(kapasite);
    }

    void SlotuYaz(int n)
    {
        Sunucu_Kapasite[n].text = Sayi(server_kapasite[n]);
        Sunucu_AylikKira[n].text = Sayi(server_aylikkira[n]);
    }

    void ToplamlariYaz()
    {
        AylikToplamKiraText.text = Sayi(ayliktoplamkira);
        ToplamSunucuKapasitesiText.text = Sayi(toplamkapasite);
        SunucuAdediText.text = Sayi(toplamsunucuadedi);
    }

    /// <summary>
    /// The per-server share: an even share over every rented server, then once more over the working
    /// servers that can hold it, after the smaller ones took their whole capacity. One pass only.
    /// </summary>
    public void kullanilabilirSunuculariHesapla()
    {
        int u = genel.ToplamKullaniciSayisi, c = toplamsunucuadedi;
        bolunecekKullaniciSayisi = u;
        if (u > 0 && c > 0) SunucuBasinaDusenKullaniciSayisi = u / c;
        else if (u == 0) SunucuBasinaDusenKullaniciSayisi = 0;
        int s = SunucuBasinaDusenKullaniciSayisi;
        int a = 0;
        for (int n = 1; n <= SlotSayisi; n++)
            if (Calisiyor(n) && server_kapasite[n] >= s) a++;
        kullanilabilirSunucuAdedi = a;
        if (u <= 0) return;
        for (int n = 1; n <= SlotSayisi; n++)
            if (Calisiyor(n) && server_kapasite[n] < s) bolunecekKullaniciSayisi -= server_kapasite[n];
        int r = bolunecekKullaniciSayisi;
        if (r >= 1 && a >= 1) SunucuBasinaDusenKullaniciSayisi = r / a;
        else if (r == 0 && a == 0) SunucuBasinaDusenKullaniciSayisi = 0;
    }

    static bool Calisiyor(int n) => panel_Acikmi[n] == 1 && VeriAnlikDurum[n] == 1;

    /// <summary>
    /// Shows each rented server's online users: a working one the share up to its capacity, a failed
    /// one 0 while keeping its last count. Changes no user number of the company; no store access.
    /// </summary>
    public void toplamKullaniciAktifSunucularaPaylastir()
    {
        kullanilabilirSunuculariHesapla();
        int s = SunucuBasinaDusenKullaniciSayisi;
        for (int n = 1; n <= SlotSayisi; n++)
        {
            if (panel_Acikmi[n] != 1) continue;
            var slider = aktifKullaniciSlider[n];
            int goster = 0;
            if (VeriAnlikDurum[n] == 1)
            {
                int kapasite = server_kapasite[n];
                aktifKullaniciSayisi[n] = s < kapasite ? s : kapasite;
                goster = aktifKullaniciSayisi[n];
                slider.minValue = 0;
                if (slider.maxValue != kapasite) slider.maxValue = kapasite;
            }
            else if (VeriAnlikDurum[n] != 0) continue;
            if (slider.value != goster) slider.SetValueWithoutNotify(goster);
            if (gosterilenAktif[n] != goster)
            {
                gosterilenAktif[n] = goster;
                aktifKullaniciSayisiText[n].text = Sayi(goster);
            }
        }
    }

    /// <summary>The load: totals, then slots 1 to 5, and 6 to 10 only when Server Plus is stored.</summary>
    public void VerileriStarttaBas()
    {
        haftaKontrolu = ServerDusmeHaftalıkKontrolKey.Get();
        ayliktoplamkira = KayitliToplamKira();
        // Users are held to the capacity, so a damaged save's negative capacity counts as none.
        toplamkapasite = genel.Adet(ToplamKapasiteKey.Get());
        toplamsunucuadedi = ToplamSunucuAdediKey.Get();
        ToplamlariYaz();
        serverPlusVarmiOzelliginiAl = MarketSatinAlimlari.SunucuServerPlusKey.Get();
        SlotlariYukle(serverPlusVarmiOzelliginiAl == 1 ? SlotSayisi : PlussuzSinir);
    }

    /// <summary>
    /// Slots 1 to <paramref name="son"/> from the store; every slot left empty, the ones past it too, holds
    /// nothing, as a fresh start has it: whatever counts over all ten slots then counts what was loaded.
    /// </summary>
    void SlotlariYukle(int son)
    {
        for (int n = 1; n <= SlotSayisi; n++)
        {
            panel_Acikmi[n] = n <= son ? PanelAcikmiKeys[n].Get() : 0;
            if (panel_Acikmi[n] != 1)
            {
                VeriAnlikDurum[n] = server_aylikkira[n] = server_kapasite[n] = 0;
                continue;
            }
            VeriAnlikDurum[n] = AnlikDurumKeys[n].Get();
            server_aylikkira[n] = genel.Adet(AylikKiraKeys[n].Get());
            server_kapasite[n] = genel.Adet(KapasiteKeys[n].Get());
            Server_Bakimda[n] = BakimDurumuKeys[n].Get();
            SlotuYaz(n);
        }
        for (int n = 1; n <= son; n++)
        {
            if (Server_Bakimda[n] != 1) continue;
            Server_BakimdaPanel[n].SetActive(true);
            SlotBakimButton[n].SetActive(false);
        }
    }

    /// <summary>The servers' part of the office save; slots 6 to 10 only while Server Plus is active.</summary>
    public void VerileriSakla()
    {
        ServerDusmeHaftalıkKontrolKey.Set(haftaKontrolu);
        AylikToplamKiraKey.Set(ayliktoplamkira);
        ToplamKapasiteKey.Set(toplamkapasite);
        ToplamSunucuAdediKey.Set(toplamsunucuadedi);
        int son = serverplusozelligivarmi ? SlotSayisi : PlussuzSinir;
        for (int n = 1; n <= son; n++)
        {
            PanelAcikmiKeys[n].Set(panel_Acikmi[n]);
            if (panel_Acikmi[n] != 1) continue;
            BakimDurumuKeys[n].Set(Server_Bakimda[n]);
            AnlikDurumKeys[n].Set(VeriAnlikDurum[n]);
            KapasiteKeys[n].Set(server_kapasite[n]);
            AylikKiraKeys[n].Set(server_aylikkira[n]);
        }
    }

    void SesCal(AudioClip klip) => this.TekSeferCal(ref ses, klip);
}
