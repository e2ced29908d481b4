/*
 * Runs two separate flows in the office: weekly attacks on the player's product, and the daily
 * countdown of a hack order the player has placed. The weekly flow goes from
 * hackerSaldirisiHaftasi to hackerSaldirisiGerceklestir, which works out loss and identification,
 * fills the report and pauses the game until the report is closed. The daily flow hands the
 * order's fields to HackSiparisi.GunSonu and reports the result in a panel that does not pause.
 * Both change the static genel.para and then refresh its label. Start must have found the sibling
 * components, and HackersLayout must have supplied the widgets, before either flow runs.
 */
using System.Globalization;
using Kurucu.Platform;

namespace Kurucu;

/// <summary>
/// The office side of hacking: attacks on the player's product every third week, and the office's copy of
/// the player's own hack order, counted down and resolved when the office clock passes its last day.
/// </summary>
public class Hackers : Component
{
    public static readonly KeyGroup Anahtarlar = new(nameof(Hackers));
    /// <summary>
    /// The quoted names identify the stored values, so renaming one cuts it off from what existing
    /// saves hold.
    /// </summary>
    public static readonly IntKey HackerSaldirisiHaftaKontrolKey = Anahtarlar.Int("KayitliHackerSaldirisiHaftaKontrol");
    public static readonly IntKey HackerSaldirisiniGerceklestirenGrupTespitEdildimiKey = Anahtarlar.Int("KayitliHackerSaldirisiniGerceklestirenGrupTespitEdildimi");
    public static readonly IntKey DWHackersDevamEdenHackOlayiVarmiKey = Anahtarlar.Int("KayitliDWHackersDevamEdenHackOlayiVarmi");
    public static readonly IntKey HackSaldirisininBasariYuzdesiKey = Anahtarlar.Int("KayitliHackSaldirisininBasariYuzdesi");
    public static readonly IntKey SirketVerisininYuzdeKacininIstendigiKey = Anahtarlar.Int("KayitliSirketVerisininYuzdeKacininIstendigi");
    public static readonly IntKey YuzdeKacPayVerildigiKey = Anahtarlar.Int("KayitliYuzdeKacPayVerildigi");
    public static readonly IntKey HackSaldirisininBitmesineKalanGunKey = Anahtarlar.Int("KayitliHackSaldirisininBitmesineKalanGun");
    public static readonly IntKey OyuncununHackSaldirisinaGoreAtilacakMailKey = Anahtarlar.Int("KayitliOyuncununHackSaldirisinaGoreAtilacakMail");
    public static readonly IntKey SaldiriyaUgrayanSirketinKaybedecegiParaKey = Anahtarlar.Int("KayitliSaldiriyaUgrayanSirketinKaybedecegiPara");
    public static readonly IntKey OyuncununHackerSaldirisiOfisSahnesindeTamamlandiKey = Anahtarlar.Int("KayitliOyuncununHackerSaldirisiOfisSahnesindeTamamlandi");
    public static readonly IntKey OyuncununOdeyecegiTazminatMiktariKey = Anahtarlar.Int("KayitliOyuncununOdeyecegiTazminatMiktari");
    public static readonly TextKey HackerSaldirisiniDuzenleyenGrupKey = Anahtarlar.Text("KayitliHackerSaldirisiniDuzenleyenGrup");
    public static readonly TextKey HedefAlinanSirketKey = Anahtarlar.Text("KayitliHedefAlinanSirket");

    /// <summary>
    /// Achievement numbers handed to TamamlanmaKey: the first is completed by an attack at exactly
    /// 100 security, the second by identifying a group.
    /// </summary>
    public const int TamGuvenlikBasarisi = 41, GrupTespitBasarisi = 36;
    /// <summary>
    /// GuvenlikRolu is the opanelis value that marks a slot as security staff; UcHafta is the
    /// number of week starts per attack draw.
    /// </summary>
    const int GuvenlikRolu = 1, UcHafta = 3;

    // The attacks on the player.
    public int hackerSaldirisiHaftaKontrol;
    /// <summary>
    /// Becomes 1 when a group is identified, and no later attack here puts it back to 0. While it
    /// is 1, an unidentified attack keeps the stored group name and raises no news.
    /// </summary>
    public int hackerSaldirisiGerceklestirenGrupTespitEdildimi;
    public string saldiriyiDuzenleyenGrup = "";
    /// <summary>
    /// Loss of the latest attack, zero or more once calculated; it is not saved.
    /// </summary>
    public int hackerSaldirisindanParaKaybi;
    /// <summary>
    /// Divisor applied to the player's money, never 0. A larger value means a smaller loss.
    /// </summary>
    public int projeGuvenligiVeCalisanSeviyesininEtkisi;
    public int hackerSaldirisiGerceklesmeOlasiligi;
    /// <summary>
    /// The raw draw, whose range depends on the security band. Below 50 no draw is made and the
    /// previous value stays.
    /// </summary>
    public int hackerSaldirisiniDuzenleyenGrubunTespitEdilmeOlasiligi;
    /// <summary>
    /// Set together with its pcNews key, which verileriSakla does not write.
    /// </summary>
    public int oyuncuyaDuzenlenenHackerSaldirisininHaberiniYap;
    public readonly string[] hackerGrupIsimleri = { "MHack", "AnymHCK", "OvRHackers", "STYHack", "HCKCom", "raDHackers", "zkHack", "HCKCode", "uzHCKGroup" };

    // The office's copy of the player's hack order.
    public int devamEdenHackOlayiVarmi;
    /// <summary>
    /// Holds the percentage while the order runs; resolution replaces it with its tenth, so 75
    /// becomes 7.
    /// </summary>
    public int kayitliBasariYuzdesi;
    public int kayitliSirketVerisininYuzdeKacininIstendigi;
    public int kayitliYuzdeKacPayVerilgidi;
    /// <summary>
    /// Falls by one each office day while the order runs and is 0 after resolution.
    /// </summary>
    public int kayitliHackSaldirisininBitmesineKalanGun;
    public string hedefAlinanSirket = "";
    public int oyuncuSaldirisiOfisSahnesindeTamamlandi;
    /// <summary>
    /// The outcome as a number: 1 success, 2 exposed, 3 failed but not exposed.
    /// </summary>
    public int oyuncuHackerSaldirisiSonucunaGoreAtilacakMail;
    /// <summary>
    /// Written only by a success, and the compensation below only by an exposure, so after any
    /// other outcome each keeps its earlier value.
    /// </summary>
    public int saldiriyaUgrayanSirketinKaybedecegiPara;
    public int oyuncununOdeyecegiTazminatMiktari;
    /// <summary>The last resolution's draws and sums, which the three members below read.</summary>
    public HackSiparisi.Cozum sonCozum;
    /// <summary>
    /// These read 0 until an order is resolved in this session, because sonCozum is not saved. The
    /// exposure draw is also 0 after a success, where no such draw is made.
    /// </summary>
    public int hackerinBasarmaSansi => sonCozum.BasariCekilisi;
    public int hackerinOyuncuyuIfsaEtmeOlasiligi => sonCozum.IfsaCekilisi;
    public int oyuncununHackSaldirisindanKazanacagiPara => sonCozum.Kazanc;
    /// <summary>
    /// Returns the shared array itself, so writing to an element would change the compensation for
    /// both scenes.
    /// </summary>
    public int[] oyuncuifsaOlursaOdeyecegiTazminatMiktarlari => HackSiparisi.TazminatMiktarlari;

    public genel GenelVeriler;
    public MenuYonetimi menu;
    public OptimizasyonSayfasiTextleri optimizasyonDepartmani;

    // Widgets, handed over by the layout.
    public GameObject HackerSaldirisiBildiriPaneli, hackerSaldirisiDuzenleyenGrupTespitEdildiUyariObj, oyuncuHackerSaldirisininSonucunuBildirPanel;
    public Label siberSaldiriBildirisiBaslik, siberSaldiriAciklamaText, paraKaybiText, duzenleyenGrupText, projeGuvenligiText, projeGuvenligiAciklamaText;
    public Label hackerSaldirisiDuzenleyenGrupTespitEdildiUyariText, oyuncuHackerSaldirisininSonucunuBildirPanelText;

    public static readonly AudioClip hackerSaldirisiBildiriSesi = new("hacker-attack", () => Synth.Sequence(Synth.Tone(740, 0.12f, 0.4f), Synth.Tone(554, 0.12f, 0.4f), Synth.Tone(740, 0.12f, 0.4f), Synth.Tone(554, 0.25f, 0.4f)));
    public static readonly AudioClip ustUyariSesi = new("hack-outcome", () => Synth.Sequence(Synth.Tone(988, 0.08f, 0.3f), Synth.Tone(1319, 0.18f, 0.3f)));
    AudioSource ses;

    /// <summary>
    /// Invariant formatting keeps the digits and minus sign the same whatever the system culture
    /// is.
    /// </summary>
    static string Sayi(int v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>Writes a pair in the office language; another index leaves the label as it was.</summary>
    static void Yaz(Label l, string tr, string en)
    {
        if (DilSecenegi.Metin(tr, en) is { } m) l.text = m;
    }

    /// <summary>
    /// Finds or adds the audio source on first use and keeps it for later sounds. The setting is a
    /// percentage, so 50 plays at 0.5.
    /// </summary>
    void SesCal(AudioClip klip)
    {
        ses ??= gameObject.GetComponent<AudioSource>() ?? gameObject.AddComponent(new AudioSource());
        ses.PlayOneShot(klip, OyunAyarlari.kayitliSesDuzeyi / 100f);
    }

    /// <summary>
    /// The sibling references are needed by both flows, and the saved values are loaded last.
    /// </summary>
    public override void Start()
    {
        GenelVeriler = Sibling<genel>(OfisSahnesi.Host);
        menu = Sibling<MenuYonetimi>(OfisSahnesi.Host);
        optimizasyonDepartmani = Sibling<OptimizasyonSayfasiTextleri>(OfisSahnesi.Host);
        verileriStarttaEsitle();
    }

    /// <summary>
    /// Copies the saved values into the fields, which are the working copy from then on. Unsaved
    /// changes to these fields are lost if it is called again.
    /// </summary>
    public void verileriStarttaEsitle()
    {
        hackerSaldirisiHaftaKontrol = HackerSaldirisiHaftaKontrolKey.Get();
        hackerSaldirisiGerceklestirenGrupTespitEdildimi = HackerSaldirisiniGerceklestirenGrupTespitEdildimiKey.Get();
        saldiriyiDuzenleyenGrup = HackerSaldirisiniDuzenleyenGrupKey.Get();
        devamEdenHackOlayiVarmi = DWHackersDevamEdenHackOlayiVarmiKey.Get();
        kayitliBasariYuzdesi = HackSaldirisininBasariYuzdesiKey.Get();
        kayitliSirketVerisininYuzdeKacininIstendigi = SirketVerisininYuzdeKacininIstendigiKey.Get();
        kayitliYuzdeKacPayVerilgidi = YuzdeKacPayVerildigiKey.Get();
        kayitliHackSaldirisininBitmesineKalanGun = HackSaldirisininBitmesineKalanGunKey.Get();
        hedefAlinanSirket = HedefAlinanSirketKey.Get();
        oyuncuSaldirisiOfisSahnesindeTamamlandi = OyuncununHackerSaldirisiOfisSahnesindeTamamlandiKey.Get();
        oyuncuHackerSaldirisiSonucunaGoreAtilacakMail = OyuncununHackSaldirisinaGoreAtilacakMailKey.Get();
        saldiriyaUgrayanSirketinKaybedecegiPara = SaldiriyaUgrayanSirketinKaybedecegiParaKey.Get();
        oyuncununOdeyecegiTazminatMiktari = OyuncununOdeyecegiTazminatMiktariKey.Get();
    }

    /// <summary>
    /// Mirror of verileriStarttaEsitle: a value added to one has to be added to the other, or it
    /// will be lost or overwritten with a stale one. Money and user count are not stored here.
    /// </summary>
    public void verileriSakla()
    {
        HackerSaldirisiHaftaKontrolKey.Set(hackerSaldirisiHaftaKontrol);
        HackerSaldirisiniGerceklestirenGrupTespitEdildimiKey.Set(hackerSaldirisiGerceklestirenGrupTespitEdildimi);
        HackerSaldirisiniDuzenleyenGrupKey.Set(saldiriyiDuzenleyenGrup);
        DWHackersDevamEdenHackOlayiVarmiKey.Set(devamEdenHackOlayiVarmi);
        HackSaldirisininBasariYuzdesiKey.Set(kayitliBasariYuzdesi);
        SirketVerisininYuzdeKacininIstendigiKey.Set(kayitliSirketVerisininYuzdeKacininIstendigi);
        YuzdeKacPayVerildigiKey.Set(kayitliYuzdeKacPayVerilgidi);
        HackSaldirisininBitmesineKalanGunKey.Set(kayitliHackSaldirisininBitmesineKalanGun);
        HedefAlinanSirketKey.Set(hedefAlinanSirket);
        OyuncununHackerSaldirisiOfisSahnesindeTamamlandiKey.Set(oyuncuSaldirisiOfisSahnesindeTamamlandi);
        OyuncununHackSaldirisinaGoreAtilacakMailKey.Set(oyuncuHackerSaldirisiSonucunaGoreAtilacakMail);
        SaldiriyaUgrayanSirketinKaybedecegiParaKey.Set(saldiriyaUgrayanSirketinKaybedecegiPara);
        OyuncununOdeyecegiTazminatMiktariKey.Set(oyuncununOdeyecegiTazminatMiktari);
    }

    /// <summary>Every third week start an attack strikes with odds 1 in 10.</summary>
    public void hackerSaldirisiHaftasi()
    {
        // The counter goes 1, 2 and returns; on the third call it reaches 3 and goes on to the
        // draw. It is saved, so the weeks carry over between sessions.
        if (++hackerSaldirisiHaftaKontrol < UcHafta) return;
        // Reset before the draw, so a week without an attack also starts a new three-week count.
        hackerSaldirisiHaftaKontrol = 0;
        hackerSaldirisiGerceklesmeOlasiligi = Rng.Range(1, 11);
        if (hackerSaldirisiGerceklesmeOlasiligi == 5) hackerSaldirisiGerceklestir();
    }

    /// <summary>
    /// Shows the attack report and holds the game paused with the bottom menu hidden;
    /// hackerBildiriPaneliniKapa undoes all three.
    /// </summary>
    public void hackerSaldirisiGerceklestir()
    {
        SesCal(hackerSaldirisiBildiriSesi);
        menu.AltMenu.SetActive(false);
        HackerSaldirisiBildiriPaneli.SetActive(true);
        OyunAyarlari.oyunDurduruldumu = true;
        // Has to run before the texts are written, since they read the loss and group name it
        // sets. It also takes the money.
        hackerSaldirisininSonuclariniHesapla();
        float s = OptimizasyonSayfasiTextleri.guvenlikYuzdesi;
        Yaz(siberSaldiriBildirisiBaslik, "Siber Saldırı Bildirisi", "Cyber Attack Statement");
        Yaz(siberSaldiriAciklamaText,
            "Hacker gruplarından biri tarafından ürününe ve şirketine ait verileri çalma amacıyla siber saldırı düzenlendi. Proje güvenliğinden sorumlu çalışanların eğitim seviyesinin ve iş gücünün artması, optimizasyon görevleriyle proje güvenliğinin arttırılması, AR-GE ile ürünün için benzersiz bir güvenlik sistemi geliştirmek, siber saldırıların şirketine olan zararlarını en aza indirmek veya tamamen ortadan kaldırmanın yollarındandır.",
            "A cyberattack was carried out by hackers to steal data from his product and company. Increasing the level of education and workforce of the employees responsible for project safety, increasing project security with optimization tasks, to develop a unique security system for the product with R&D minimizes or completely eliminates the damage to the company of cyberattacks.");
        Yaz(paraKaybiText, "Para Kaybı: $" + Sayi(hackerSaldirisindanParaKaybi), "Total loss of money: $" + Sayi(hackerSaldirisindanParaKaybi));
        Yaz(duzenleyenGrupText, "Düzenleyen Grup: " + saldiriyiDuzenleyenGrup, "Originator info: " + saldiriyiDuzenleyenGrup);
        string yuzde = s.ToString(CultureInfo.InvariantCulture);
        Yaz(projeGuvenligiText, "Proje Güvenliği Yüzdesi: %" + yuzde, "Project Security Percentage: %" + yuzde);
        Yaz(projeGuvenligiAciklamaText,
            "Ürününün güvenliği arttıkça siber saldırıyı düzenleyen grubun tespit edilme şansıda artar. Eğer siber saldırıyı düzenleyen grup tespit edilirse, siber suçlar kanunundan faydalanarak tazminat davası açabilir ve para kazanabilirsin.",
            "As the security of its product increases, the chances of detecting the group that organized the cyberattack increase. If the group that organized the cyberattack is identified, you can sue for damages and make money by taking advantage of the cybercrime law.");
        // News needs a real loss and no identified group. An attack that has just identified its
        // group has already set the flag to 1, so it makes no news either.
        if (hackerSaldirisindanParaKaybi > 0 && hackerSaldirisiGerceklestirenGrupTespitEdildimi == 0)
        {
            oyuncuyaDuzenlenenHackerSaldirisininHaberiniYap = 1;
            pcNews.OyuncuyaDuzenlenenHackerSaldirisininHaberiniYapKey.Set(1);
        }
    }

    /// <summary>Level plus work force of the security staff, over the open slots; 2 when there is none.</summary>
    public void projeGuvenligiVeCalisanSeviyesininEtkisiniHesapla()
    {
        // Slots are numbered from 1; only the first five count unless the plus option is on, which
        // opens all SlotSayisi of them.
        int son = OptimizasyonSayfasiTextleri.OptimizasyonCalisanPlusVarmiDegeriniAl == 1 ? DepartmanTanimi.SlotSayisi : 5;
        int toplam = 0;
        for (int n = 1; n <= son; n++)
            if (optimizasyonDepartmani.opanelis[n] == GuvenlikRolu)
                toplam += OptimizasyonSayfasiTextleri.VeriOptimizasyonPersonelSeviye[n] + OptimizasyonSayfasiTextleri.VeriOptimizasyonPersonelIsGucu[n];
        // The fallback keeps the later division from failing on zero and sets the base loss to
        // half the money. One security worker of level 3 and work force 5 gives 8, so the base
        // loss is an eighth.
        projeGuvenligiVeCalisanSeviyesininEtkisi = toplam == 0 ? 2 : toplam;
    }

    /// <summary>
    /// The loss by the product's security band, and the chance that the attackers are identified. 75 joins
    /// the band above it; with money at or below zero nothing is lost.
    /// </summary>
    public void hackerSaldirisininSonuclariniHesapla()
    {
        // Must come first, because the next steps divide by the value it sets.
        projeGuvenligiVeCalisanSeviyesininEtkisiniHesapla();
        float s = OptimizasyonSayfasiTextleri.guvenlikYuzdesi;
        // Whole-number division drops the fraction. With 100000 and an effect of 8 the share is
        // 12500: security from 75 up to but not including 100 loses 3125, from 50 up to 75 loses
        // 6250, and below 50 loses all 12500.
        int pay = genel.para / projeGuvenligiVeCalisanSeviyesininEtkisi;
        bool tespit = false;
        // Only exactly 100 avoids the loss; 99.5 falls into the next band and pays a quarter
        // share.
        if (s == 100)
        {
            hackerSaldirisindanParaKaybi = 0;
            OfisBasarilari.Tamamla(pcPlayerSuccess.TamamlanmaKey(TamGuvenlikBasarisi));
            // The upper bound of Range is exclusive, so this is a 1 in 2 chance; the bands below
            // give 1 in 5 and 1 in 10. The draw is stored in the field and compared in the same
            // expression.
            tespit = (hackerSaldirisiniDuzenleyenGrubunTespitEdilmeOlasiligi = Rng.Range(1, 3)) == 1;
        }
        else if (s >= 75)
        {
            hackerSaldirisindanParaKaybi = pay / 4;
            tespit = (hackerSaldirisiniDuzenleyenGrubunTespitEdilmeOlasiligi = Rng.Range(1, 6)) == 3;
        }
        else if (s >= 50)
        {
            hackerSaldirisindanParaKaybi = pay / 2;
            tespit = (hackerSaldirisiniDuzenleyenGrubunTespitEdilmeOlasiligi = Rng.Range(1, 11)) == 3;
        }
        else hackerSaldirisindanParaKaybi = pay;
        // Negative money makes the share negative, and subtracting that would pay the player, so
        // it is raised to 0.
        hackerSaldirisindanParaKaybi = Math.Max(0, hackerSaldirisindanParaKaybi);

        if (tespit)
        {
            saldiriyiDuzenleyenGrup = hackerGrupIsimleri[Rng.Range(0, hackerGrupIsimleri.Length)];
            hackerSaldirisiGerceklestirenGrupTespitEdildimi = 1;
            // Flag and name are stored at once rather than waiting for verileriSakla, so the
            // identification and its group stay together in the save.
            HackerSaldirisiniGerceklestirenGrupTespitEdildimiKey.Set(1);
            HackerSaldirisiniDuzenleyenGrupKey.Set(saldiriyiDuzenleyenGrup);
            hackerSaldirisiDuzenleyenGrupTespitEdildiUyariObj.SetActive(true);
            Yaz(hackerSaldirisiDuzenleyenGrupTespitEdildiUyariText,
                "Ürününüze siber saldırı düzenleyen grup başarıyla tespit edildi. Tazminat davası için bilgisayarınızdan 'Şirketim' sayfasını açıp şirket davalarına göz atın.",
                "The group that launched the cyberattack on your product has been successfully identified. For a lawsuit, open the 'My Company' page on your computer and browse the company lawsuits.");
            OfisBasarilari.Tamamla(pcPlayerSuccess.TamamlanmaKey(GrupTespitBasarisi));
        }
        // An unidentified attack while an earlier group's lawsuit is pending keeps that group's name for it.
        else if (hackerSaldirisiGerceklestirenGrupTespitEdildimi == 0)
        {
            // Metin gives null for a language index outside the pair, and then the previous name
            // stays.
            saldiriyiDuzenleyenGrup = DilSecenegi.Metin("Bilinmiyor", "Unknown") ?? saldiriyiDuzenleyenGrup;
        }
        // The loss goes in as a negative amount, and the label is refreshed afterwards so that it
        // shows the reduced balance.
        genel.ParaEkle(-(long)hackerSaldirisindanParaKaybi);
        GenelVeriler.paraText.text = Sayi(genel.para);
    }

    /// <summary>
    /// Brings back the menu and lifts the pause set by hackerSaldirisiGerceklestir. The
    /// identification notice has its own close method and stays open.
    /// </summary>
    public void hackerBildiriPaneliniKapa()
    {
        menu.AltMenu.SetActive(true);
        HackerSaldirisiBildiriPaneli.SetActive(false);
        OyunAyarlari.oyunDurduruldumu = false;
    }

    public void hackerSaldirisiDuzenleyenGrupTespitEdildiUyariPaneliniKapa() => hackerSaldirisiDuzenleyenGrupTespitEdildiUyariObj.SetActive(false);

    /// <summary>The office's day end counts the player's order down and, on its last day, resolves it here.</summary>
    public void devamEdenOyuncuHackSaldirisiniGunuBirlikKontrolEt()
    {
        // GunSonu works through the refs directly on these fields and on the static money and user
        // count. It returns null when no order is running or days remain: 3 becomes 2 and nothing
        // is shown, while 1 becomes 0 and the order is resolved.
        if (HackSiparisi.GunSonu(ref devamEdenHackOlayiVarmi, ref kayitliHackSaldirisininBitmesineKalanGun, ref kayitliBasariYuzdesi,
                kayitliSirketVerisininYuzdeKacininIstendigi, kayitliYuzdeKacPayVerilgidi, ref saldiriyaUgrayanSirketinKaybedecegiPara,
                ref oyuncununOdeyecegiTazminatMiktari, ref genel.para, ref genel.ToplamKullaniciSayisi) is not { } c) return;
        // From here the order is over and its money already booked, so the remaining steps only
        // record and report it.
        sonCozum = c;
        // Marks that the office, not the other scene, resolved the order; the outcome number goes
        // with it, and both reach the save through verileriSakla.
        oyuncuSaldirisiOfisSahnesindeTamamlandi = 1;
        oyuncuHackerSaldirisiSonucunaGoreAtilacakMail = (int)c.Sonuc;
        GenelVeriler.paraText.text = Sayi(genel.para);
        SesCal(ustUyariSesi);
        oyuncuHackerSaldirisininSonucunuBildirPanel.SetActive(true);
        var l = oyuncuHackerSaldirisininSonucunuBildirPanelText;
        switch (c.Sonuc)
        {
            case HackSiparisi.Sonuc.Basarili:
                Yaz(l, "Anlaşma sağladığınız hacker görevi başarıyla tamamladı. Detaylar için bilgisayarınızı kullanabilirsiniz. Kazancınız: $" + Sayi(c.Kazanc),
                    "The hacker you negotiated with has successfully completed the mission. You can use your computer for details.  Your earnings: $" + Sayi(c.Kazanc));
                // Only a success completes this achievement.
                pcPlayerSuccess.Tamamla(pcDWHackers.HackBasarisi);
                break;
            case HackSiparisi.Sonuc.Ifsa:
                Yaz(l, "Anlaşma sağladığınız hacker saldırıda başarısız oldu ve sizi ifşa etti. Tazminat olarak hedef şirkete $" + Sayi(c.Tazminat) + " ödediniz ve kullanıcı sayınız azaldı.",
                    "The hacker you agreed to failed in the attack and exposed you. You paid $" + Sayi(c.Tazminat) + "  to the target company as compensation and your number of users decreased.");
                break;
            // This is Gizli: money and users are unchanged, so the message names no sum.
            default:
                Yaz(l, "Anlaşma sağladığınız hacker saldırıda başarısız oldu. Ancak sizi ifşa etmedi. Detaylar için bilgisayarınıza göz atabilirsiniz.",
                    "The hacker you agreed to failed in the attack. But he didn't expose you. You can browse your computer for details. ");
                break;
        }
    }

    public void oyuncuHackerSaldirisininSonucunuBildirPanelKapa() => oyuncuHackerSaldirisininSonucunuBildirPanel.SetActive(false);
}
