/*
 * Changes the rivals as weeks pass: CEO shares drift, one rival may get a security problem, and
 * one may lose value to a cyber attack. The two event methods count their own calls, act on the
 * third and then need a one-in-ten draw to hit. They change the rival arrays, while the dark-web
 * methods read the copies in SirketListesi, so ListeyeSirketlerinVerileriniAktar has to run after
 * each change of a security state.
 */
using Kurucu.Platform;

namespace Kurucu;

/// <summary>The sector's own changes at the week roll-over: CEO shares drift, security problems and cyber attacks every third week.</summary>
public partial class pcSector
{
    public const int GuvenlikBonusu = 35;
    const int UcHafta = 3;

    /// <summary>Dollars a cyber-attacked rival loses; the fifth entry is fifteen thousand and there is no 450000.</summary>
    public readonly int[] siberSaldiriSonucuKayiplar =
    {
        50000, 75000, 100000, 125000, 15000, 175000, 200000, 225000, 250000, 275000, 300000, 325000, 350000, 375000,
        400000, 425000, 475000, 500000, 550000, 600000, 650000, 700000, 750000, 800000, 850000, 875000, 900000, 1000000,
    };

    public int[] haftalikCEOSahipOlunanHissesiniDegistirmekIcinDizi = new int[RakipSayisi];
    /// <summary>
    /// Holds the 1 to 10 chance draw first; on a hit, the number of the picked rival replaces it.
    /// </summary>
    public int randomHangiSirketinGuvenlikDurumuDusurulecek;
    public string guvenligiDusenSirketAdi = "";
    public int randomBirSirketinSiberSaldiriyaUgradinaDairHaberYap;
    public string randomSiberSaldiriyaUgrayanSirketAdi = "";
    public int randomSirketinSiberSaldiridanKaybi;
    public List<string> rakipSirketIsimleriListesi = new();

    public void haftalikCEONunSahipOlduguHisseYuzdesiniDegistir()
    {
        // The field and d are one array with rival k at element k − 1, while
        // ceonunSahipOlduguHisse keeps it at k, hence the shift by one on the way in and out. The
        // player's element 0 stays as it is.
        var d = haftalikCEOSahipOlunanHissesiniDegistirmekIcinDizi = new int[RakipSayisi];
        for (int i = 0; i < RakipSayisi; i++) d[i] = ceonunSahipOlduguHisse[i + 1];
        for (int i = 0; i < RakipSayisi; i++)
        {
            int s = d[i];
            // The upper bound is exclusive, so r is 1, 2 or 3 with equal odds, and 2 leaves the
            // share alone. With s = 99, r = 3 and adim = 2 the sum is 101 and the share becomes
            // 100.
            int r = Rng.Range(1, 4);
            int adim = Rng.Range(1, 4);
            // Above 50 the share falls by 1 to 3, so 51 can reach 48; at 50 or below the next
            // branch lifts it by 5 to 10.
            if (r == 1 && s > 50)
            {
                d[i] = s - adim;
                YatirimCeonunHissesiTextDizisi[i].text = "%" + Sayi(d[i]);
            }
            else if (r == 1) d[i] = s + Rng.Range(5, 11);
            // A rise that stays within 100 is taken back: only a share pushed past 100 is rewritten, as 100.
            else if (r == 3 && s + adim > 100)
            {
                d[i] = 100;
                YatirimCeonunHissesiTextDizisi[i].text = "%100";
            }
        }
        for (int i = 0; i < RakipSayisi; i++) ceonunSahipOlduguHisse[i + 1] = d[i];
        HisseIsleminiYenile();
    }

    public void ucHaftadaBirRandomBirSirketinGuvenlikDurumunuDusur()
    {
        // From 0, two calls only count up to 1 and 2; the third reaches 3, starts the count again
        // and goes on.
        if (++rakipSirketlerinGuvenlikDurumuHaftaKontrolu < UcHafta) return;
        rakipSirketlerinGuvenlikDurumuHaftaKontrolu = 0;
        // Wiping all marks before the draw ends the previous problem even when no new one follows,
        // and keeps at most one rival marked.
        Array.Clear(sirketGuvenlikSorunuYasiyormu);
        randomHangiSirketinGuvenlikDurumuDusurulecek = Rng.Range(1, 11);
        if (randomHangiSirketinGuvenlikDurumuDusurulecek == 3) randomRakipSirketinGuvenliginiDusur();
        // The records follow the clearing at once, so the dark-web bonus never finds an ended problem.
        else ListeyeSirketlerinVerileriniAktar();
        DarkWebSayfasi.hedefinGuvenliginiYenidenOku();
    }

    public void randomRakipSirketinGuvenliginiDusur()
    {
        int k = randomHangiSirketinGuvenlikDurumuDusurulecek = Rng.Range(1, RakipSayisi + 1);
        sirketGuvenlikSorunuYasiyormu[k] = 1;
        string n = guvenligiDusenSirketAdi = RakipAdi(k);
        HaberYaz(
            (n + " şirketi ürününde güvenlik sorunları yaşıyor.",
             n + " şirketi son günlerde ürününde çok ciddi güvenlik sorunları yaşıyor. Bu durum şirket ürününü siber saldırılara açık hale getiriyor. Umarız böyle bir durum yaşanmadan güvenlik sorunlarını halledebilirler."),
            (n + " is experiencing security issues with its product. ",
             n + " company has been experiencing very serious security problems with its product in recent days. This makes the company's product vulnerable to cyberattacks. We hope they can fix the security issues before that happens. "));
        // The records hold copies of the marks, so they are rebuilt here. This also puts the list
        // back in generation order until the next sort.
        ListeyeSirketlerinVerileriniAktar();
    }

    public void ucHaftadaBirRandomBirSirketeSiberSaldiriGerceklestir()
    {
        if (++randomSiberSaldiriyaUgrayacakSirketIcinHaftaKontrol < UcHafta) return;
        randomSiberSaldiriyaUgrayacakSirketIcinHaftaKontrol = 0;
        randomBirSirketinSiberSaldiriyaUgradinaDairHaberYap = Rng.Range(1, 11);
        if (randomBirSirketinSiberSaldiriyaUgradinaDairHaberYap != 5) return;
        // A row of the sorted list; the player's row stands for rival 1.
        string n = randomSiberSaldiriyaUgrayanSirketAdi = SatirdakiRakipAdi(Rng.Range(0, KayitliVeriSirketAdlariTextleri.Length));
        int kayip = randomSirketinSiberSaldiridanKaybi = siberSaldiriSonucuKayiplar[Rng.Range(0, siberSaldiriSonucuKayiplar.Length)];
        // The row gave only a name, so the rival's number is found by comparing names. Rival 1 can
        // be hit through its own row and through the player's, two rows of 25.
        for (int k = 1; k <= RakipSayisi; k++)
            if (RakipAdi(k) == n)
            {
                // The value stops at zero: 60000 less a loss of 75000 gives 0, not −15000.
                sirketToplamDegeri[k] = Math.Max(0, sirketToplamDegeri[k] - kayip);
                break;
            }
        string l = Sayi(kayip);
        HaberYaz(
            (n + " şirketi siber saldırıya uğradı!",
             n + " şirketi geçtiğimiz saatlerde siber saldırıya uğradığı bilgisi paylaşıldı. Şirkete ait toplam değeri $" + l + " olan verinin çalındığı edinilen bilgiler arasında."),
            (n + " has been cyber-attacked! ",
             n + " recently reported being hacked. Data with a total value of $" + l + " is believed to have been stolen."));
    }

    /// <summary>The dark-web app's targets: every company of the list but the player's record, in the list's order.</summary>
    public void rakipSirketleriDarkWebSayfasindakiDropdownaYerlestir()
    {
        var d = DarkWebSayfasi.sirketSecDropdown;
        d.ClearOptions();
        rakipSirketIsimleriListesi = new List<string>(RakipSayisi);
        foreach (var s in SirketListesi)
            if (s.Rakip != Oyuncu) rakipSirketIsimleriListesi.Add(s.SirketAdi);
        d.AddOptions(rakipSirketIsimleriListesi);
        // Selects the first target without raising the dropdown's change event.
        d.SetValueWithoutNotify(0);
    }

    /// <summary>A target with a security problem is easier: 35 more to the pending success chance.</summary>
    public void sirketGuvenligiDusmusSirketinOyuncuTarafindanSecilipSecilmediginiKontrolEt()
    {
        string secilen = DarkWebSayfasi.sirketSecDropdown.SelectedText;
        foreach (var s in SirketListesi)
        {
            // The player's record is skipped, so a rival with the same name as the player's
            // company is still found.
            if (s.Rakip == Oyuncu || s.SirketAdi != secilen) continue;
            // The bonus is added to what is there: a chance of 20 becomes 55, and a second call
            // would add 35 again.
            if (s.SirketGuvenlikDurumu == 1) pcDWHackers.tempBasariSansi += GuvenlikBonusu;
            return;
        }
    }

    public void oyuncununSaldirisiSonucundaGuvenlikAciginiBitir()
    {
        Array.Clear(sirketGuvenlikSorunuYasiyormu);
        ListeyeSirketlerinVerileriniAktar();
    }
}
