/*
 * Moves the player's hack order forward by a day and tells the player how it ended. The daily
 * check lets HackSiparisi.GunSonu work on the order's state by reference and reports a result if
 * there is one; the other entry point reports an outcome that was saved under the Hackers keys.
 * Both end in SonucuBildir, which receives only the outcome and reads the target and the sums from
 * fields, so those must be set first. Haber, Mail and Dava then fill the receiving class's fields
 * and call its page to place the item.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The order's daily count-down at the computer, its resolution and the news, mail and lawsuit that report it.</summary>
public partial class pcDWHackers
{
    public const int HackBasarisi = 43;

    /// <summary>The last resolution's draws and sums, which the three members below read.</summary>
    public HackSiparisi.Cozum sonCozum;
    /// <summary>
    /// These three are computed from sonCozum at each read, so they follow the last daily
    /// resolution. An outcome loaded from the save does not set sonCozum and leaves them as they
    /// were.
    /// </summary>
    public int hackerinBasarmaSansi => sonCozum.BasariCekilisi;
    public int hackerinOyuncuyuIfsaEtmeOlasiligi => sonCozum.IfsaCekilisi;
    public int oyuncununHackSaldirisindanKazanacagiPara => sonCozum.Kazanc;
    /// <summary>
    /// Static, so the value is shared by all instances, unlike the compensation below. It is passed
    /// by reference to the daily check or loaded from the save before the success texts use it.
    /// </summary>
    public static int saldiriyaUgrayanSirketinKaybedecegiPara;
    public int oyuncununOdeyecegiTazminatMiktari;
    public int devamEdenHackOlayiOfisSahnesindeTamamlandimi;
    public int ofisSahnesindeHangiOlayIcinMailAtilacak;

    /// <summary>
    /// Meant to run once per game day, since each call passes the remaining days to GunSonu by
    /// reference.
    /// </summary>
    public void devamEdenHackSaldirisiniGunlukKontrolEt()
    {
        // A null result ends the method here, with no message and no redraw, though the referenced
        // values may already have changed. Otherwise c holds the outcome, and the money, user
        // count and order state are already up to date for the steps below.
        if (HackSiparisi.GunSonu(ref devamEdenHackOlayiVarmi, ref kayitliHackSaldirisininBitmesineKalanGun, ref kayitliBasariYuzdesi,
                kayitliSirketVerisininYuzdeKacininIstendigi, kayitliYuzdeKacPayVerilgidi, ref saldiriyaUgrayanSirketinKaybedecegiPara,
                ref oyuncununOdeyecegiTazminatMiktari, ref pcUI.pcOyunIciPara, ref pcOfisIliskilendirme.geneldekiAktifKullaniciSayisi) is not { } c) return;
        sonCozum = c;
        // Comes after GunSonu, which got the money by reference, so the figure drawn is the one
        // after the resolution.
        UI.ParayiYaz();
        // The order is over: there is nothing left to stop.
        OnayPanelleri.devamEdenHackIsleminiBitirOnayPanel.SetActive(false);
        // Must follow GunSonu as well, because the panel depends on the order's state, which that
        // call may have changed.
        devamEdenHackOlayinaGorePanelAc();
        SonucuBildir(c.Sonuc);
        // Only a success earns the achievement and closes the target's security gap; the other
        // outcomes stop after their messages.
        if (c.Sonuc != HackSiparisi.Sonuc.Basarili) return;
        pcPlayerSuccess.Tamamla(HackBasarisi);
        SektorSayfasi.oyuncununSaldirisiSonucundaGuvenlikAciginiBitir();
    }

    /// <summary>An order the office resolved is reported at the next computer start, once: the flag is cleared first.</summary>
    public void oyuncununHackerSaldirisiOfisSahnesindeTamamlandiysaMailGonder()
    {
        devamEdenHackOlayiOfisSahnesindeTamamlandimi = Hackers.OyuncununHackerSaldirisiOfisSahnesindeTamamlandiKey.Get();
        // Any value other than 1 means there is nothing to report, and the saved data stays
        // untouched.
        if (devamEdenHackOlayiOfisSahnesindeTamamlandimi != 1) return;
        save.Harca(Hackers.OyuncununHackerSaldirisiOfisSahnesindeTamamlandiKey);
        ofisSahnesindeHangiOlayIcinMailAtilacak = Hackers.OyuncununHackSaldirisinaGoreAtilacakMailKey.Get();
        // The save holds the outcome as the enum's number, so renumbering HackSiparisi.Sonuc would
        // make existing saves report a different outcome. A number that matches no case sends
        // nothing, and the flag is already cleared by then.
        switch (ofisSahnesindeHangiOlayIcinMailAtilacak)
        {
            case (int)HackSiparisi.Sonuc.Gizli:
                SonucuBildir(HackSiparisi.Sonuc.Gizli);
                break;
            case (int)HackSiparisi.Sonuc.Ifsa:
                // The target and the compensation are loaded before the report, because
                // SonucuBildir takes them from these fields.
                kayitliHedefAlinanSirket = Hackers.HedefAlinanSirketKey.Get();
                oyuncununOdeyecegiTazminatMiktari = Hackers.OyuncununOdeyecegiTazminatMiktariKey.Get();
                SonucuBildir(HackSiparisi.Sonuc.Ifsa);
                break;
            case (int)HackSiparisi.Sonuc.Basarili:
                kayitliHedefAlinanSirket = Hackers.HedefAlinanSirketKey.Get();
                // A success needs the company's loss instead of the compensation, since that is
                // the sum its news quotes.
                saldiriyaUgrayanSirketinKaybedecegiPara = Hackers.SaldiriyaUgrayanSirketinKaybedecegiParaKey.Get();
                SonucuBildir(HackSiparisi.Sonuc.Basarili);
                break;
        }
    }

    /// <summary>
    /// The messages of an outcome about the target held now: a success is news then mail, an unnoticed
    /// failure mail then news, an exposure news, mail and the lawsuit.
    /// </summary>
    void SonucuBildir(HackSiparisi.Sonuc sonuc)
    {
        // t is the attacked company and p the player's own; every text below is put together from
        // these two and the sums.
        string t = kayitliHedefAlinanSirket, p = pcSector.oyuncusirketAdi;
        switch (sonuc)
        {
            case HackSiparisi.Sonuc.Basarili:
                // Switch sections share one scope in C#, so this v and the c of the exposure case
                // need different names.
                string v = Sayi(saldiriyaUgrayanSirketinKaybedecegiPara);
                Haber(t + " şirketi siber saldırıya uğradı!", t + " has been cyber-attacked!",
                    t + " şirketi geçtiğimiz saatlerde siber saldırıya uğradı. Konuyla ilgili yapılan açıklamada tahminen $" + v + " değerinde veri kimliği belirsiz kişi veya kişiler tarafından siber saldırı ile çalındı.",
                    t + " was recently hacked. An estimated $" + v + " worth of data was stolen by an unidentified person or persons in a cyberattack, the statement said.");
                Mail("Geçenlerde bir konu hakkında anlaşmıştık. Benim kim olduğumu tahmin ediyorsundur. Üstüme düşeni yaptım. Para sana transfer edilmiştir.",
                    "We agreed on something recently. You're guessing who I am. I did my part. The money's been transferred to you.");
                break;
            case HackSiparisi.Sonuc.Gizli:
                Mail("Benim kim olduğumu tahmin ediyorsundur. Gerçekten tahmin ettiğimden daha güçlü siber güvenlik duvarıyla karşılaştım. Dolayısıyla verilerini almak için dosyalara sızamadım. Ancak şanslıyız, arkamda iz bırakmadım.",
                    "You're guessing who I am. I've come across a more powerful cyber firewall than I really thought. So I couldn't hack into the files to get their data. But we are very lucky, I left no trace.");
                Haber(t + " şirketi geçtiğimiz saatlerde kimliği belirsiz bir siber saldırıya uğradı.", t + " was recently hacked into an unidentified cyberattack.",
                    t + " şirketi geçtiğimiz saatlerde kimliği belirsiz bir siber saldırıya uğradı. Şirket tarafından yapılan açıklamada herhangi bir kaybın söz konusu olmadığı bildirildi. ",
                    t + " was recently hacked into an unidentified cyberattack. The company said there were no casualties.");
                break;
            case HackSiparisi.Sonuc.Ifsa:
                // The compensation appears only in the lawsuit's text; the news and the mail of an
                // exposure mention no sum.
                string c = Sayi(oyuncununOdeyecegiTazminatMiktari);
                Haber(t + " şirketi " + p + " şirketinin organize ettiği siber saldırıya uğradı!", t + " has been cyber-attacked by " + p + "!",
                    t + " şirketi geçtiğimiz saatlerde siber saldırıya uğradı. Konuyla ilgili yapılan açıklamada " + t + " şirketinin maddi bir kaybı bulunmazken, şirketin siber güvenlik uzmanlarının yürüttüğü çalışmalarda saldırıyı gerçekleştiren hacker polis tarafından tutuklandı. Şahıs ilk sorgusunda bu siber saldırının " + p + " tarafından organize edildiğini belirtti. Elde edilen delillerle bu iddia doğrulandı ve " + p + " mahkeme kararıyla tazminat cezasına çarptırıldı.",
                    t + " was recently hacked." + t + " has no financial losses, the company said in a statement. The hacker who carried out the attack was arrested by police, according to the company's cybersecurity experts. In his first interrogation, the individual stated that this cyberattack was organized by " + p + " The evidence confirmed this claim and the " + p + " company was awarded damages by court order.");
                Mail("Benim kim olduğumu tahmin ediyorsundur. Kendi cezamı azaltmak için böyle bir şey yaptım. Bunun olabileceğini sana teklif için anlaşma yaparken de söylemiştim.",
                    "You're guessing who I am. I did it to reduce my own punishment. I told you this could happen when I made a deal for the offer.");
                // Arguments come in Turkish and English pairs: title, parties, then content.
                // Swapping two strings would still compile, so the order needs care when editing.
                Dava(p + " şirketinin " + t + " tarafına gerçekleştirilen siber saldırı sonucu tazminat davası.",
                    p + " is suing for damages as a result of a cyberattack on the " + t + " side.",
                    "Taraflar: \n " + p + " - " + t, "Litigants: \n " + p + " - " + t,
                    p + " şirketinin organize ettiği " + t + " şirketine karşı siber saldırısı delillerin toplanmasıyla beraber " + t + ", mahkeme tarafından haklı bulunmuş ve şehrin siber güvenlik kanunlarınca " + p + " şirketi $" + c + " tazminat ödemekle cezalandırılmıştır.",
                    t + "  was justified by the court after evidence was collected against " + t + ", an organization organized by " + p + ". Under the city's cybersecurity laws, the " + p + " company was punished with $" + c + "  in damages.");
                break;
        }
    }

    /// <summary>The pair of the current language, or nothing for another index (the queue then repeats its last item).</summary>
    static bool Sec(string tr, string en, out string metin) => (metin = pcDilSecenegi.Metin(tr, en)) != null;

    /// <summary>
    /// Both languages are built by the caller, but only the current one is stored. The fields must
    /// be filled before the call at the end, which takes no arguments.
    /// </summary>
    void Haber(string baslikTr, string baslikEn, string icerikTr, string icerikEn)
    {
        if (Sec(baslikTr, baslikEn, out var b)) pcNews.eklenecekHaberinBasligi = b;
        if (Sec(icerikTr, icerikEn, out var i)) pcNews.eklenecekHaberinIcerigi = i;
        HaberlerSayfasi.gelenHaberiYerlestir();
    }

    /// <summary>
    /// Sender and title are the same for each outcome, so callers pass only the body.
    /// </summary>
    void Mail(string icerikTr, string icerikEn)
    {
        if (Sec("Anonim", "Anonymous", out var g)) pcMailSystem.gelecekMailiGonderen = g;
        if (Sec("Başlıksız", "Untitled", out var b)) pcMailSystem.gelecekMailinBasligi = b;
        if (Sec(icerikTr, icerikEn, out var i)) pcMailSystem.gelecekMailinIcerigi = i;
        MailSayfasi.gelenMailiYerlestir();
    }

    /// <summary>
    /// Title, parties and content are chosen one by one, so a text that is missing leaves just its
    /// own field unchanged. The page is called last, once the three are in place.
    /// </summary>
    void Dava(string baslikTr, string baslikEn, string taraflarTr, string taraflarEn, string icerikTr, string icerikEn)
    {
        if (Sec(baslikTr, baslikEn, out var b)) pcMyCompany.gelenDavaninBasligi = b;
        if (Sec(taraflarTr, taraflarEn, out var t)) pcMyCompany.gelenDavaninTaraflari = t;
        if (Sec(icerikTr, icerikEn, out var i)) pcMyCompany.gelenDavaninIcerigi = i;
        SirketimSayfasi.gelenDavayiYerlestir();
    }
}
