using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The office clock and calendar, and the heartbeat of the office: 10 game minutes per real second
/// while not paused, the work-shift passes at the start and end of work hours, and the day, week and
/// month roll-overs that call the other office components in a fixed order. It also leaves and picks
/// up pending daily, weekly and monthly work for the computer scene through the store.
/// </summary>
public partial class TarihSaat : Component
{
    // The game clock; the computer scene takes it over through the store keys.
    public static int saat = 24;
    public static float dakika;
    public static int gun = 1;
    public static int ay = 1;
    public static int yil = 2020;
    /// <summary>Weekday index: 0 Monday .. 6 Sunday.</summary>
    public static int intgunAdlari;
    /// <summary>The day name shown, in the language that was active when it was set.</summary>
    public static string KayitliGun;
    /// <summary>A start pass ran and no end pass since.</summary>
    public static bool mesaisaatimi;
    /// <summary>Today is Sunday.</summary>
    public static bool tatilmi;
    public static int ilkKayit;
    /// <summary>At the last end pass at least one department kept staff for a night shift.</summary>
    public static int GecemesaiVarmi;

    public static readonly string[] TurkceGunAdlari = { "PZT", "SALI", "ÇRŞ", "PRŞ", "CUMA", "CMT", "PZR" };
    public static readonly string[] IngilizceGunAdlari = { "MON", "TUE", "WED", "THU", "FRI", "SAT", "SUN" };

    public const float OyunDakikasiSaniyede = 10f;
    public const int GununSaati = 24, SaatinDakikasi = 60, AyinGunSayisi = 30, YilinAySayisi = 12;
    public const int MesaiBaslangici = 9, MesaiBitisi = 18;
    static readonly int[] MadencilikSlotlari = KeyGroup.Range(1, 3);
    /// <summary>Saturday's weekday index; its shift is the last of the week.</summary>
    public const int Cumartesi = 5;

    // Store keys; the computer scene takes the clock over through them.
    public static readonly KeyGroup Anahtarlar = new(nameof(TarihSaat));
    public static readonly IntKey SaatKey = Anahtarlar.Int("Saat");
    public static readonly IntKey GunKey = Anahtarlar.Int("Gun");
    public static readonly IntKey AyKey = Anahtarlar.Int("Ay");
    public static readonly IntKey YilKey = Anahtarlar.Int("Yil");
    public static readonly IntKey IlkKayitKey = Anahtarlar.Int("ilkKayit");
    public static readonly IntKey GunAdiIntKey = Anahtarlar.Int("gunAdiINTDegeri");
    public static readonly IntKey GeceMesaiVarmiKey = Anahtarlar.Int("GeceMesaiVarmi");
    public static readonly IntKey PcOfisKontrolKey = Anahtarlar.Int("KayitliPCOfisKontrol");
    public static readonly IntKey AylikKontrolKey = Anahtarlar.Int("kayitliAylikKontrollerGerceklestimi");
    public static readonly IntKey AylikPcKey = Anahtarlar.Int("KayitliPCDeGerceklesecekAylikKontroller");
    public static readonly IntKey HaftalikSirketHaftaKontroluKey = Anahtarlar.Int("KayitliHaftalikSirketHaberiHaftaKontrolu");
    public static readonly IntKey PcHaftalikIstekKey = Anahtarlar.Int("pcHaftalikKontrolYapilacak");
    public static readonly IntKey HaftalikPcKey = Anahtarlar.Int("KayitliPCDeGerceklesicekHaftalikKontroller");
    public static readonly FloatKey DakikaKey = Anahtarlar.Float("Dakika");
    public static readonly TextKey GunAdiKey = Anahtarlar.Text("kayitliGunAdi");
    public static readonly TextKey MesaiDurumuKey = Anahtarlar.Text("starticinkayitlimesaidurumu");

    /// <summary>The rented mining servers' keys of the investment app, continued here at each day end (slots 1..3).</summary>
    public static readonly KeyGroup MadencilikAnahtarlari = new(nameof(TarihSaat) + " mining");
    public static readonly KeyFamily<IntKey> SunucuGucuKeys = MadencilikAnahtarlari.Ints("KayitliSunucuGucu{N}", MadencilikSlotlari);
    public static readonly KeyFamily<IntKey> MiningUretimDevamiKeys = MadencilikAnahtarlari.Ints("KayitliMiningUretimDevami{N}", MadencilikSlotlari);
    public static readonly KeyFamily<IntKey> HangiKriptoParaKaziliyorKeys = MadencilikAnahtarlari.Ints("KayitliHangiKriptoParaKaziliyor{N}", MadencilikSlotlari);
    public static readonly KeyFamily<FloatKey> MiningDurumKeys = MadencilikAnahtarlari.Floats("KayitliMiningDurum{N}", MadencilikSlotlari);

    /// <summary>News and mail requests the clock leaves for the computer.</summary>
    public static readonly KeyGroup MesajIstekleri = new(nameof(TarihSaat) + " requests");
    public static readonly IntKey HaftaninSirketiHaberKey = MesajIstekleri.Int("KayitliHaftalikSirketiHaberYap");
    public static readonly IntKey AylikVerimlilikHaberKey = MesajIstekleri.Int("KayitliOyuncununVerimliligiAylikHaberYapilsinmi");
    public static readonly IntKey BankaMailKey = MesajIstekleri.Int("KayitliBankadanMailOlustur");
    public static readonly IntKey KrediMailKey = MesajIstekleri.Int("KayitliKrediAylikOdemesiniMailAt");

    /// <summary>Day and month hand-over flags the clock leaves for the computer.</summary>
    public static readonly KeyGroup DevirBayraklari = new(nameof(TarihSaat) + " hand-over");
    public static readonly IntKey GunlukPcKey = DevirBayraklari.Int("KayitliPCdeGerceklesicekGunlukOlaylar");
    public static readonly IntKey AySonuPcKey = DevirBayraklari.Int("KayitliAylikPCDeKontrolleriGerceklestir");

    /// <summary>The office's own bookkeeping of counted work days.</summary>
    public static readonly KeyGroup SayilanGunAnahtari = new(nameof(TarihSaat) + " counted day");
    /// <summary>The work day whose end pass was last counted, as <see cref="IsGunuNumarasi"/>.</summary>
    public static readonly IntKey SonMesaiSonuGunuKey = SayilanGunAnahtari.Int("KayitliSonMesaiSonuGunu");

    /// <summary>The coin holdings, which both scenes' mining adds to.</summary>
    public static readonly KeyGroup KriptoMiktarAnahtarlari = new(nameof(TarihSaat) + " coin holdings");
    public static readonly KeyFamily<IntKey> SahipOlunanMiktarKeys = KriptoMiktarAnahtarlari.Ints("KayitliKriptoParaSahipOlunanMiktar{N}", MadencilikSlotlari);

    /// <summary>Records every hook the clock calls when a list is put here; nothing otherwise.</summary>
    internal static IList<string> cagriKaydi;

    // Pass guard: set by every end pass, cleared by every start pass.
    public bool startkontrol;
    /// <summary>A start pass ran in this scene since the last end pass; only then does the end pass credit the day.</summary>
    public bool oyunuKapatAcKontrolu;
    /// <summary>Forced-start request left by the computer's shut-down.</summary>
    public int pcOfisKontrol;
    public string startIcinKayitliMesai;
    public int pcDenGelenVeriHaftalikKontrolYapilacakmi;
    public int pcDenGelenVeriAylikKontrolYapilacakmi;
    /// <summary>Monthly guard: the monthly controls ran and no office month end since.</summary>
    public int aylikKontrollerGerceklestimi;
    public int pcdeAylikGerceklesecekOlayKontrolu;
    public int haftalikSirketHaftaKontrolu;
    public int sonMesaiSonuGunu;

    public Label saatText, dakikaText, gunText, ayText, yilText, gunAdiText, MesaiDurumu;

    public YazilimSayfasiText yazilim;
    public OptimizasyonSayfasiTextleri optimizasyon;
    public PazarlamaSayfasiText pazarlama;
    public SunucuSayfasiTextleri sunucu;
    public IdariSayfasiTextleri idari;
    public argeSayfasi arge;
    public Grafiksel grafiksel;
    public genel genelVeriler;
    public OyunAyarlari oyunAyarlari;
    public GelirGider gelirGider;
    public ServerYonetimi serverler;
    public SosyalMedyaScript sosyalMedya;
    public MarketSatinAlimlari market;
    public Hackers hackers;
    public SaveSistemi kayit;

    static readonly string[] IkiHane = BuildIkiHane();

    static string[] BuildIkiHane()
    {
        var t = new string[100];
        for (int i = 0; i < t.Length; i++) t[i] = i.ToString("00", CultureInfo.InvariantCulture);
        return t;
    }

    static string IkiHaneli(int v) => v >= 0 && v < IkiHane.Length ? IkiHane[v] : v.ToString(CultureInfo.InvariantCulture);

    public override void Start()
    {
        // The clock's labels come from the top bar's layout.
        yazilim = Sibling<YazilimSayfasiText>(OfisSahnesi.Host);
        optimizasyon = Sibling<OptimizasyonSayfasiTextleri>(OfisSahnesi.Host);
        pazarlama = Sibling<PazarlamaSayfasiText>(OfisSahnesi.Host);
        sunucu = Sibling<SunucuSayfasiTextleri>(OfisSahnesi.Host);
        idari = Sibling<IdariSayfasiTextleri>(OfisSahnesi.Host);
        arge = Sibling<argeSayfasi>(OfisSahnesi.Host);
        grafiksel = Sibling<Grafiksel>(OfisSahnesi.Host);
        genelVeriler = Sibling<genel>(OfisSahnesi.Host);
        oyunAyarlari = Sibling<OyunAyarlari>(OfisSahnesi.Host);
        gelirGider = Sibling<GelirGider>(OfisSahnesi.Host);
        serverler = Sibling<ServerYonetimi>(OfisSahnesi.Host);
        sosyalMedya = Sibling<SosyalMedyaScript>(OfisSahnesi.Host);
        market = Sibling<MarketSatinAlimlari>(OfisSahnesi.Host);
        hackers = Sibling<Hackers>(OfisSahnesi.Host);
        kayit = Sibling<SaveSistemi>(OfisSahnesi.Host);

        pcdeAylikGerceklesecekOlayKontrolu = AylikPcKey.Get();
        aylikKontrollerGerceklestimi = AylikKontrolKey.Get();
        pcDenGelenVeriHaftalikKontrolYapilacakmi = PcHaftalikIstekKey.Get();
        pcDenGelenVeriAylikKontrolYapilacakmi = pcUI.PcAylikIstekKey.Get();
        TarihVeSaatSaveTextlereBas();
    }

    /// <summary>The load, with the first-run block of a new company.</summary>
    public void TarihVeSaatSaveTextlereBas()
    {
        ilkKayit = IlkKayitKey.Get();
        if (ilkKayit == 0)
        {
            TarihVeSaatSave();
            IlkTarihiKur();
            // The store keeps 0 until the tutorial closes or the next full save.
            ilkKayit = 1;
        }

        startIcinKayitliMesai = MesaiDurumuKey.Get();
        MesaiDurumu.text = startIcinKayitliMesai;

        saat = KayitliSaat();
        GecemesaiVarmi = GeceMesaiVarmiKey.Get();
        dakika = KayitliDakika();
        gun = GunKey.Get();
        ay = AyKey.Get();
        yil = YilKey.Get();
        intgunAdlari = HaftaninGunu(GunAdiIntKey.Get());
        pcOfisKontrol = PcOfisKontrolKey.Get();
        KayitliGun = GunAdiKey.Get();
        gunAdiText.text = KayitliGun;
        YilTextiniYaz();
        sonMesaiSonuGunu = SonMesaiSonuGunuKey.Get();

        startkontrol = MesaiSaatiIcindemi(saat);

        miningUretimVerileriniYukle();
        haftalikSirketHaftaKontrolu = HaftalikSirketHaftaKontroluKey.Get();

        tarihSaatTextDuzenlemeleri();
    }

    static bool MesaiSaatiIcindemi(int s) => s >= MesaiBaslangici && s <= MesaiBitisi;

    /// <summary>12:00 on Monday 1 January 2020, with its labels.</summary>
    void IlkTarihiKur()
    {
        saat = 12;
        dakika = 0;
        gun = 1;
        ay = 1;
        yil = 2020;
        intgunAdlari = 0;
        tarihSaatTextDuzenlemeleri();
        YilTextiniYaz();
        GunAdiniYaz();
    }

    void YilTextiniYaz()
    {
        yilText.text = yil.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The day name of <see cref="intgunAdlari"/> in the office language; another language index leaves it.</summary>
    void GunAdiniYaz()
    {
        int i = HaftaninGunu(intgunAdlari);
        string ad = DilSecenegi.Metin(TurkceGunAdlari[i], IngilizceGunAdlari[i]);
        if (gunAdiText == null)
        {
            if (ad != null) KayitliGun = ad;
            return;
        }
        if (ad != null) gunAdiText.text = ad;
        KayitliGun = gunAdiText.text;
    }

    /// <summary>
    /// Set by every midnight: it writes its requests and records at once (a mail to come, a bill taken, a loan
    /// due) while what they stand for (the money, the date, a deal's end) lives in the components, so the whole
    /// office is stored once the roll-over is done, in the same write as its requests.
    /// </summary>
    bool geceYarisiGecti;

    public override void Update(float dt)
    {
        if (!OyunAyarlari.oyunDurduruldumu)
        {
            OyunSaatiTarihi(dt);
            mesaiSaati();
        }
        // A midnight writes part of its work at once; the rest goes with it.
        bool istekYapildi = geceYarisiGecti;
        geceYarisiGecti = false;
        if (pcDenGelenVeriHaftalikKontrolYapilacakmi == 1)
        {
            haftalikKontroller(bilgisayarHaftayiKapatti: true);
            pcDenGelenVeriHaftalikKontrolYapilacakmi = 0;
            PcHaftalikIstekKey.Set(0);
            istekYapildi = true;
        }
        if (pcDenGelenVeriAylikKontrolYapilacakmi == 1)
        {
            aylikKontroller(bilgisayarAyiKapatti: true);
            pcDenGelenVeriAylikKontrolYapilacakmi = 0;
            pcUI.PcAylikIstekKey.Set(0);
            istekYapildi = true;
        }
        // The requests are cleared at once: what they did must reach the store with them.
        if (istekYapildi) kayit.TumVerileriKaydet();
    }

    /// <summary>The tick and the roll-overs. At most one hour passes per frame; extra minutes are dropped.</summary>
    public void OyunSaatiTarihi(float dt)
    {
        if (SaatiIlerlet(ref saat, ref dakika, dt)) GunSonu();
        tarihSaatTextDuzenlemeleri();
    }

    /// <summary>
    /// One frame of either clock: 10 game minutes a second, the minutes past the hour dropped, at most one hour
    /// a frame. True when the day ends now, the hour back at 0; an hour past midnight ends it too, so a damaged
    /// one cannot count up for ever.
    /// </summary>
    public static bool SaatiIlerlet(ref int saat, ref float dakika, float dt)
    {
        dakika += dt * OyunDakikasiSaniyede;
        if (dakika >= SaatinDakikasi)
        {
            dakika = 0;
            saat++;
        }
        if (saat < GununSaati) return false;
        saat = 0;
        return true;
    }

    /// <summary>The stored hour for either clock, within 0 to 24: one past midnight ends the day on the first frame, one below reads as midnight.</summary>
    public static int KayitliSaat() => Math.Clamp(SaatKey.Get(), 0, GununSaati);

    /// <summary>The stored minute for either clock, within 0 to 60 (60 turns the hour on the first frame); one that is no number reads as 0.</summary>
    public static float KayitliDakika()
    {
        float d = DakikaKey.Get();
        return float.IsNaN(d) ? 0 : Math.Clamp(d, 0, SaatinDakikasi);
    }

    void GunSonu()
    {
        geceYarisiGecti = true;
        GunlukPcKey.Set(1);
        // The computer's guards say its markets are up to date; after an office day they are not.
        pcUI.SektorVerileriKontrolKey.Set(0);
        pcUI.KriptoParaVerilerininHesaplanmasiKontrolKey.Set(0);

        Cagir(yatirimKriptoParaUretimiKontrol);
        Cagir(miningUretimineOfisSahnesindeDevamEt);

        // The bank's mail waits for the next computer start.
        Banka.KrediGunu(Banka.devamEdenKrediVarmi, ref Banka.krediAylikOdemeGunu, ref Banka.krediOdemesiGeldimi);

        // A game over declared here does not stop the rest of the roll-over.
        Cagir(gelirGider.faturaDoneminiKontrolEt);
        Cagir(gelirGider.oyunuBitirKontrol);
        Cagir(gelirGider.gunlukVerilenReklamlariTakipEt);
        Cagir(gelirGider.gunlukReklamAlmaAnlasmasiniTakipEt);
        Cagir(hackers.devamEdenOyuncuHackSaldirisiniGunuBirlikKontrolEt);

        if (Anlasma.VeriSatisiGunu(GelirGider.devamEdenVeriSatisiVarmi, ref GelirGider.sozlesmeninBitmesineKalanGun))
            Cagir(gelirGider.veriSatisSozlesmesiniOtomatikBitir);

        // The office turns the date in steps, its blocks between them: the weekly controls see the new day and
        // still Sunday's label, the monthly controls month 13 at a year's end.
        if (GunuIlerlet(ref gun, ref intgunAdlari).HasFlag(TakvimAdimi.Hafta))
        {
            GecemesaiVarmi = 0;
            haftalikKontroller();
        }
        GunAdiniYaz();

        if (AyiIlerlet(ref gun, ref ay))
        {
            aylikKontrollerGerceklestimi = 0;
            aylikKontroller();
            AySonuPcKey.Set(1);
            AylikVerimlilikHaberKey.Set(1);
        }
        if (YiliIlerlet(ref ay, ref yil)) YilTextiniYaz();
    }

    /// <summary>What a midnight turned besides the hour: the day of the month rose, a week, a month, a year began.</summary>
    [Flags]
    public enum TakvimAdimi { Yok = 0, Gun = 1, Hafta = 2, Ay = 4, Yil = 8 }

    /// <summary>
    /// The date's step at a midnight, one rule for both clocks, the steps in this order: the day of the month
    /// while at most 30 and the weekday modulo 7 (a new week on Monday), the month after the 30th, the year after
    /// December. A damaged day or month past its end turns at the next midnight instead of stopping the calendar.
    /// Each clock runs its own weekly and monthly work on what the steps return.
    /// </summary>
    public static TakvimAdimi TakvimiIlerlet(ref int gun, ref int gunIndeksi, ref int ay, ref int yil)
    {
        var adim = GunuIlerlet(ref gun, ref gunIndeksi);
        if (AyiIlerlet(ref gun, ref ay)) adim |= TakvimAdimi.Ay;
        if (YiliIlerlet(ref ay, ref yil)) adim |= TakvimAdimi.Yil;
        return adim;
    }

    public static TakvimAdimi GunuIlerlet(ref int gun, ref int gunIndeksi)
    {
        var adim = TakvimAdimi.Yok;
        if (gun <= AyinGunSayisi)
        {
            gun++;
            adim |= TakvimAdimi.Gun;
        }
        gunIndeksi = HaftaninGunu(gunIndeksi + 1);
        if (gunIndeksi == 0) adim |= TakvimAdimi.Hafta;
        return adim;
    }

    public static bool AyiIlerlet(ref int gun, ref int ay)
    {
        if (gun <= AyinGunSayisi) return false;
        ay++;
        gun = 1;
        return true;
    }

    public static bool YiliIlerlet(ref int ay, ref int yil)
    {
        if (ay <= YilinAySayisi) return false;
        yil++;
        ay = 1;
        return true;
    }

    /// <summary>The holiday check, then the work-shift pass that matches the hour.</summary>
    public void mesaiSaati()
    {
        if (KayitliGun == "PZR" || KayitliGun == "SUN")
        {
            tatilmi = true;
            grafiksel.CalisanlarinHepsiniKapat();
            grafiksel.OturanlarinHepsiniKapat();
            TatilSayfasi(yazilim);
            TatilSayfasi(optimizasyon);
            TatilSayfasi(pazarlama);
            TatilSayfasi(sunucu);
            TatilSayfasi(idari);
            ArgeIsleriniKapat();
        }
        else
        {
            tatilmi = false;
        }

        if (MesaiSaatiIcindemi(saat) || pcOfisKontrol == 1) MesaiBaslangicGecisi();
        else MesaiSonuGecisi();
    }

    static void TatilSayfasi<T>(DepartmanSayfasi<T> sayfa) where T : DepartmanSayfasi<T>
    {
        sayfa.IsBaslatButton.interactable = false;
        sayfa.IsSecimi.interactable = false;
        sayfa.MesaiBaslatBut.interactable = false;
        sayfa.mesaiAtandiPanel.SetActive(false);
    }

    void ArgeIsleriniKapat()
    {
        arge.argeIsBaslatButton.interactable = false;
        arge.argeIsSecimi.interactable = false;
    }

    void MesaiBaslangicGecisi()
    {
        if (mesaisaatimi && !startkontrol && pcOfisKontrol != 1) return;

        if (GecemesaiVarmi == 1)
        {
            // The night is over: credit the jobs that ran through it and close every night shift.
            GeceBitti(yazilim, yazilim.YazilimIsSonuKullaniciArtisi);
            GeceBitti(optimizasyon, optimizasyon.optimizasyonIsSonuKullaniciArtisi);
            GeceBitti(pazarlama, pazarlama.PazarlamaIsSonuKullaniciArtisi);
            GeceBitti(sunucu, sunucu.SunucuIsSonuKullaniciArtisi);
            GeceBitti(idari, idari.IdariIsSonuSirketVerimliligiArtisi, grafiksel.ToplantiOturanlariniKapat);
            GecemesaiVarmi = 0;
        }

        genel.toplamCalisaniKontrolEt = true;

        Cagir(yazilim.MesaiSaatiIcinKontroller);
        Cagir(optimizasyon.MesaiSaatiIcinKontroller);
        Cagir(pazarlama.MesaiSaatiIcinKontroller);
        Cagir(sunucu.MesaiSaatiIcinKontroller);
        Cagir(idari.MesaiSaatiIcinKontroller);
        Cagir(arge.argeMesaiSaatiIcinKontrol);

        oyunuKapatAcKontrolu = true;

        if (!tatilmi)
        {
            Cagir(grafiksel.RandomOturanlarKoy);
            MesaiDurumunuYaz("BAŞLADI", "Started");
        }
        else if (intgunAdlari == 6)
        {
            MesaiDurumunuYaz("TATİL", "Holiday");
        }

        if (pcOfisKontrol == 1) pcOfisKontrol = 0;
        mesaisaatimi = true;
        startkontrol = false;
        Cagir(oyunAyarlari.sesleriOynat);
    }

    static void GeceBitti<T>(DepartmanSayfasi<T> sayfa, Action isSonucu, Action isSonucundanSonra = null)
        where T : DepartmanSayfasi<T>
    {
        if (DepartmanSayfasi<T>.IsDevamEdiyor == 1)
        {
            Cagir(isSonucu);
            if (isSonucundanSonra != null) Cagir(isSonucundanSonra);
        }
        if (DepartmanSayfasi<T>.GeceMesaisiVar != 1) return;
        sayfa.mesaiAtandiPanel.SetActive(false);
        sayfa.MesaiBaslatBut.interactable = true;
        DepartmanSayfasi<T>.GeceMesaisiVar = 0;
        DepartmanSayfasi<T>.MesaiIcinSecilenPersonelSayisi = 0;
        if (sayfa.GeceMesaiyeKalacakSayisi != null) sayfa.GeceMesaiyeKalacakSayisi.text = "0";
        if (sayfa.GeceMesaiCalisaniSayisiSec != null) sayfa.GeceMesaiCalisaniSayisiSec.value = 0;
    }

    /// <summary>
    /// The work day an end pass belongs to: the calendar day, or the day before in the small hours,
    /// so that an end pass after midnight is not taken for a new day's.
    /// </summary>
    /// <summary>The end pass of this weekday closes the week: Saturday (Monday is 0).</summary>
    public static bool HaftaBitti(int gunIndeksi) => HaftaninGunu(gunIndeksi) == Cumartesi;

    /// <summary>A stored weekday read modulo 7, so a damaged save neither indexes outside the day names nor stops the weeks.</summary>
    public static int HaftaninGunu(int gunIndeksi) => ((gunIndeksi % 7) + 7) % 7;

    public static int IsGunuNumarasi(int yil, int ay, int gun, int saat) =>
        (yil * 12 + ay) * 30 + gun - (saat < MesaiBaslangici ? 1 : 0);

    void MesaiSonuGecisi()
    {
        if (!mesaisaatimi && startkontrol) return;

        // The week's work ends with Saturday's shift, in either language: read the weekday, not its label.
        if (HaftaBitti(intgunAdlari)) MesaiDurumunuYaz("BİTTİ", "Finished");
        else MesaiDurumunuYaz("BAŞLAYACAK", "Will Start");

        ArgeIsleriniKapat();

        // Entering the office again outside work hours runs another end pass for the same work day;
        // it must not credit or count that day twice.
        int isGunu = IsGunuNumarasi(yil, ay, gun, saat);
        bool sayildi = isGunu == sonMesaiSonuGunu;

        if (oyunuKapatAcKontrolu && !sayildi) GununIsleriniIsle();
        oyunuKapatAcKontrolu = false;

        if (!sayildi)
        {
            Cagir(yazilim.YazilimDepartmaniToplamCalisilanIsGunuHesapla);
            Cagir(optimizasyon.OptimizasyonToplamCalisilanIsGunuHesapla);
            Cagir(pazarlama.PazarlamaDepartmaniToplamCalisilanIsGunuHesapla);
            Cagir(sunucu.SunucuDepartmaniToplamCalisilanIsGunuHesapla);
            Cagir(arge.ArgeToplamCalisilanIsGunuHesapla);
            Cagir(idari.IdariToplamCalisilanIsGunuHesapla);
            Cagir(idari.mesaiSonundaEkHizmetleriOde);
            sonMesaiSonuGunu = isGunu;
        }
        Cagir(grafiksel.ToplantiOturanlariniKapat);

        if (!tatilmi)
        {
            Cagir(grafiksel.CalisanlarinHepsiniKapat);
            GeceFigurleri(yazilim, grafiksel.YazilimMesaisineGoreCalisan);
            GeceFigurleri(optimizasyon, grafiksel.OptimizasyonMesaisineGoreCalisan);
            GeceFigurleri(pazarlama, grafiksel.PazarlamaMesaisineGoreCalisan);
            GeceFigurleri(sunucu, grafiksel.SunucuMesaisineGoreCalisan);
            GeceFigurleri(idari, grafiksel.IdariMesaisineGoreCalisan);
            if (GecemesaiVarmi == 0)
            {
                Cagir(grafiksel.CalisanlarinHepsiniKapat);
                Cagir(grafiksel.OturanlarinHepsiniKapat);
                Cagir(grafiksel.ToplantiOturanlariniKapat);
            }
        }

        mesaisaatimi = false;
        startkontrol = true;
        Cagir(oyunAyarlari.sesleriOynat);
    }

    /// <summary>The day's credits: trainings, the social post, maintenance, job results and night shifts.</summary>
    void GununIsleriniIsle()
    {
        EgitimGunu(yazilim);
        EgitimGunu(optimizasyon);
        EgitimGunu(pazarlama);
        EgitimGunu(sunucu);
        EgitimGunu(idari);

        if (market.BoolPazarlamaIcinSosyalMedyaUrunu == 1 && SosyalMedyaScript.DevamEdenIs == 1)
            Cagir(sosyalMedya.GonderiAtilincaTakipciVeGonderiArttir);

        Cagir(serverler.MesaiSonuBakimiTamamla);

        Cagir(yazilim.YazilimIsSonuKullaniciArtisi);
        Cagir(optimizasyon.optimizasyonIsSonuKullaniciArtisi);
        Cagir(pazarlama.PazarlamaIsSonuKullaniciArtisi);
        Cagir(sunucu.SunucuIsSonuKullaniciArtisi);
        Cagir(idari.IdariIsSonuSirketVerimliligiArtisi);

        // Server before marketing here.
        GeceMesaisiSonu(yazilim, yazilim.YazilimMesaidenOturuMutlulukDususu);
        GeceMesaisiSonu(optimizasyon, optimizasyon.OptimizasyonMesaidenOturuMutlulukDususu);
        GeceMesaisiSonu(sunucu, sunucu.SunucuMesaidenOturuMutlulukDususu);
        GeceMesaisiSonu(pazarlama, pazarlama.PazarlamaMesaidenOturuMutlulukDususu);
        GeceMesaisiSonu(idari, idari.IdariMesaidenOturuMutlulukDususu);
    }

    static void EgitimGunu<T>(DepartmanSayfasi<T> sayfa) where T : DepartmanSayfasi<T>
    {
        if (!DepartmanSayfasi<T>.GunuBirlikEgitim) return;
        Cagir(sayfa.EgitimeBasla);
        if (sayfa.egitimeBaslaButton != null) sayfa.egitimeBaslaButton.interactable = true;
        Cagir(sayfa.EgitimSonuIstenCikarButtonAc);
    }

    static void GeceMesaisiSonu<T>(DepartmanSayfasi<T> sayfa, Action mutlulukDususu) where T : DepartmanSayfasi<T>
    {
        if (DepartmanSayfasi<T>.GeceMesaisiVar != 1) return;
        Cagir(sayfa.HerMesaiSonundaToplamMesaiyiArttır);
        Cagir(mutlulukDususu);
        if (sayfa.IsBaslatButton != null) sayfa.IsBaslatButton.interactable = true;
        if (sayfa.IsSecimi != null) sayfa.IsSecimi.interactable = true;
        Grafiksel.tekSeferlikKontrol = true;
    }

    void GeceFigurleri<T>(DepartmanSayfasi<T> sayfa, Action geceCalisanlari) where T : DepartmanSayfasi<T>
    {
        int mesai = DepartmanSayfasi<T>.GeceMesaisiVar;
        if (mesai == 1)
        {
            Cagir(geceCalisanlari);
            Cagir(grafiksel.OturanlarinHepsiniKapat);
            GecemesaiVarmi = 1;
        }
        else if (mesai == 0)
        {
            sayfa.IsBaslatButton.interactable = false;
            sayfa.MesaiBaslatBut.interactable = false;
        }
    }

    void MesaiDurumunuYaz(string tr, string en)
    {
        if (MesaiDurumu == null) return;
        if (DilSecenegi.Metin(tr, en) is string durum) MesaiDurumu.text = durum;
        startIcinKayitliMesai = MesaiDurumu.text;
    }

    /// <summary>
    /// The weekly controls: on the office's week end and on a week the computer rolled. The computer ran
    /// that week's block and its social-project week already: neither is asked of it or done again here.
    /// </summary>
    public void haftalikKontroller(bool bilgisayarHaftayiKapatti = false)
    {
        Cagir(yazilim.HaftaSonundaKizginCalisanVarsaIstenIstifaEttir);
        Cagir(optimizasyon.HaftaSonundaKizginCalisanVarsaIstenIstifaEttir);
        Cagir(pazarlama.HaftaSonundaKizginCalisanVarsaIstenIstifaEttir);
        Cagir(sunucu.HaftaSonundaKizginCalisanVarsaIstenIstifaEttir);
        Cagir(idari.HaftaSonundaKizginCalisanVarsaIstenIstifaEttir);
        Cagir(idari.EgiticiKonferanslarlaCalisanlarinSeviyesiniYukselt);
        Cagir(idari.SirketVerimliligiyleCalisanlarinMutlulugunuArttir);
        Cagir(arge.ArgeIsSonucundaKullaniciArtisi);
        Cagir(idari.haftalikEnflasyonKontroluSureci);
        Cagir(pazarlama.AbonelereUcretOdettir);
        Cagir(serverler.SunuculariRandomDusur);
        Cagir(hackers.hackerSaldirisiHaftasi);
        haftaninSirketiniHaberYap();
        if (bilgisayarHaftayiKapatti) return;
        HaftalikPcKey.Set(1);
        Cagir(gelirGider.haftaninSonundaBagistanGelenKullaniciArtisiniBitir);
        Cagir(gelirGider.ucHaftadaBirRandomSosyalSorumlulukOlustur);
    }

    /// <summary>
    /// The monthly controls, once per month end. An office month end clears the guard first; a month the
    /// computer rolled is the computer's single request, run whatever the guard holds. The computer billed
    /// that month and ran its monthly block: the office neither bills it nor hands the block back.
    /// </summary>
    public void aylikKontroller(bool bilgisayarAyiKapatti = false)
    {
        if (aylikKontrollerGerceklestimi != 0 && !bilgisayarAyiKapatti) return;

        if (!bilgisayarAyiKapatti)
        {
            pcdeAylikGerceklesecekOlayKontrolu = 1;
            AylikPcKey.Set(1);
        }

        Cagir(idari.SirketHizmetiDusukOlduguIcinMutlulukAzalt);
        Cagir(idari.ucAylikEnflasyonKontrolu);
        if (!bilgisayarAyiKapatti) Cagir(gelirGider.faturaOlustur);
        Cagir(gelirGider.aySonundaEnflasyonYuzdesiniDegistir);

        if (argeSayfasi.VeriYazilimArgeCalisaniVarmi == 1 || argeSayfasi.VeriSunucuArgeCalisaniVarmi == 1)
        {
            if (argeSayfasi.argeGuvenlikYapayZekasiGelistirildimi == 1)
            {
                argeSayfasi.YapayZekaninKoruduguAySayisi++;
                if (argeSayfasi.YapayZekaninKoruduguAySayisi >= 2)
                {
                    // The security AI protects for two counted month ends.
                    argeSayfasi.YapayZekaninKoruduguAySayisi = 0;
                    argeSayfasi.argeGuvenlikYapayZekasiGelistirildimi = 0;
                }
            }
            Cagir(arge.AySonundaArgeCalisanlarinaIsAtanmamamissaMutlulukDusur);
        }

        aylikKontrollerGerceklestimi = 1;
        AylikKontrolKey.Set(1);
    }

    /// <summary>Asks the computer for the company-of-the-week news every second week.</summary>
    public void haftaninSirketiniHaberYap()
    {
        haftalikSirketHaftaKontrolu++;
        if (haftalikSirketHaftaKontrolu > 1)
        {
            haftalikSirketHaftaKontrolu = 0;
            HaftaninSirketiHaberKey.Set(1);
        }
    }

    /// <summary>Two-digit hour, minute, day and month labels; written every frame without building text.</summary>
    public void tarihSaatTextDuzenlemeleri()
    {
        dakikaText.text = IkiHaneli((int)dakika);
        saatText.text = IkiHaneli(saat);
        gunText.text = IkiHaneli(gun);
        ayText.text = IkiHaneli(ay);
    }

    /// <summary>The clock's part of the office save; on a first run it sets up the new company first.</summary>
    public void TarihVeSaatSave()
    {
        if (ilkKayit == 0) IlkKayitIslemleri();

        SaatKey.Set(saat);
        DakikaKey.Set(dakika);
        GunKey.Set(gun);
        AyKey.Set(ay);
        YilKey.Set(yil);
        IlkKayitKey.Set(ilkKayit);
        GunAdiIntKey.Set(intgunAdlari);
        GunAdiKey.Set(KayitliGun);
        GeceMesaiVarmiKey.Set(GecemesaiVarmi);
        MesaiDurumuKey.Set(startIcinKayitliMesai);
        PcOfisKontrolKey.Set(pcOfisKontrol);
        AylikKontrolKey.Set(aylikKontrollerGerceklestimi);
        AylikPcKey.Set(pcdeAylikGerceklesecekOlayKontrolu);
        IdariSayfasiTextleri.KisiselGelirVergisiKey.Set(IdariSayfasiTextleri.rastgeleKisiselGelirVergisiOrani);
        IdariSayfasiTextleri.SirketVergisiKey.Set(IdariSayfasiTextleri.rastgeleSirketVergisiOrani);
        HaftalikSirketHaftaKontroluKey.Set(haftalikSirketHaftaKontrolu);
        // On a first run this also clears a counted day left by an old game's save.
        SonMesaiSonuGunuKey.Set(sonMesaiSonuGunu);
    }

    /// <summary>A new company: the first date, money and version, the first news and mail, then the tutorial.</summary>
    void IlkKayitIslemleri()
    {
        IlkTarihiKur();
        genel.UrunVersiyonu = 1;
        IdariSayfasiTextleri.rastgeleKisiselGelirVergisiOrani = 1;
        IdariSayfasiTextleri.rastgeleSirketVergisiOrani = 1;
        HaftaninSirketiHaberKey.Set(1);
        BankaMailKey.Set(1);
        genel.para = 35000;
        genel.elmas = 0;
        genel.enerji = 10;
        genelVeriler.UstBarTextleriniYaz();
        OyunAyarlari.oyunDurduruldumu = true;
        Cagir(oyunAyarlari.oyunTutorialiniGoster);
    }

    static void Cagir(Action hook)
    {
        // Named after the object it runs on: the five pages share their hooks' declarations.
        cagriKaydi?.Add(hook.Target?.GetType().Name + "." + hook.Method.Name);
        hook();
    }
}
