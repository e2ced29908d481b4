/*
 * Runs candidate searches on a headless page with every random draw scripted, then checks the card
 * texts, icons, stars and the static arrays behind them. A test opens the page, picks a search
 * area if it needs one, and hands a script to the search. The script lists card count and variant,
 * then surname, age and first name for each shown card, then four work forces and four star draws,
 * and last the rare roll and the roles where the area draws them. Results land in static fields of
 * CalisanAra that outlive a search, so the Game collection keeps these tests from running in
 * parallel with others that share them.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>What a finished search puts on its cards, from scripted draws in the order the search takes them.</summary>
[Collection("Game")]
public class CandidateCardTests
{
    /// <summary>
    /// Card numbers run from 1 to 4. The per-card arrays are indexed with them directly, which
    /// leaves slot 0 outside these checks.
    /// </summary>
    static readonly int[] Dort = { 1, 2, 3, 4 };

    /// <summary>
    /// Count and variant together pick one cell of the card table, and the cell fixes portraits and
    /// gender: count 3 with variant 2 gives pictures 2, 3, 4, all men, while count 1 with the same
    /// variant gives picture 5, a woman.
    /// </summary>
    [Theory]
    // count, variant, language -> the shown cards' portraits and gender words
    [InlineData(3, 2, 0, new[] { 2, 3, 4 }, "Erkek")]
    [InlineData(3, 2, 1, new[] { 2, 3, 4 }, "Male")]
    [InlineData(1, 2, 0, new[] { 5 }, "Kadın")]
    [InlineData(1, 2, 1, new[] { 5 }, "Female")]
    public void The_card_table_gives_each_shown_card_its_portrait_gender_and_a_name_of_that_gender(
        int sayi, int varyant, int dil, int[] resimler, string cinsiyet)
    {
        using var run = AramaSayfasi.Ac(dil);
        DilSecenegi.hangiDil = dil;
        // Each card gets different draws so that a swapped card shows up. Card 1 draws surname 17,
        // age 22 and name 20; card 3 draws 15, 20 and 22. The shown age is the draw plus 23, hence
        // 45 down to 43.
        var kimlik = Enumerable.Range(0, sayi).Select(i => (soyad: 17 - i, yas: 22 - i, isim: 20 + i)).ToArray();
        run.Ara(new Zarlar().Kartlar(sayi, varyant).Kimlikler(kimlik).IsGucleri(1, 2, 3, 4).Yildizlar(2, 2, 2, 2));
        var c = run.Component<CalisanAra>();
        // The expected gender word selects the name list, so a name taken from the other gender's
        // list fails the check below.
        var liste = cinsiyet is "Erkek" or "Male" ? CalisanAramaVerileri.ErkekIsimleri : CalisanAramaVerileri.KadinIsimleri;
        for (int k = 1; k <= 4; k++)
        {
            Assert.Equal(k <= sayi, run.IsShown(AramaSayfasi.Kartlar[k]));
            if (k > sayi) continue;
            Assert.Same(CalisanPortreleri.Resimler[resimler[k - 1]], c.calisanResmi[k].picture);
            Assert.Equal(cinsiyet, run.Text("cinsiyetText" + k));
            Assert.Equal(liste[20 + k - 1], CalisanAra.ad[k]);
            Assert.Equal(CalisanAra.ad[k], run.Text("isimText" + k));
            Assert.Equal(CalisanAramaVerileri.SoyadBasHarfleri[18 - k], run.Text("soyadText" + k));
            Assert.Equal(45 - (k - 1), CalisanAra.yas[k]);
            Assert.Equal((45 - (k - 1)).ToString(), run.Text("yasDegeriText" + k));
        }
        Assert.Equal((sayi, varyant), (c.randomKacTaneCalisan, c.random));
    }

    /// <summary>
    /// A cell that repeated an index would put the same face on two cards of one search. Portrait
    /// indexes start at 1, and 1 to 4 are the men, which is what ErkekResmi must agree with when
    /// the gender word is chosen.
    /// </summary>
    [Fact]
    public void No_picture_repeats_within_a_search_and_men_and_women_follow_the_portraits()
    {
        foreach (var satir in CalisanAramaVerileri.Kartlar)
            foreach (var hucre in satir)
            {
                Assert.Equal(hucre.Length, hucre.Distinct().Count());
                Assert.DoesNotContain(9, hucre);
            }
        // Four distinct men, five distinct women, and an unshown tenth picture, all drawn apart.
        Assert.Equal(10, CalisanPortreleri.Resimler.Skip(1).Distinct().Count());
        Assert.Equal(new[] { 1, 2, 3, 4 }, Enumerable.Range(1, 10).Where(CalisanAramaVerileri.ErkekResmi));
    }

    [Fact]
    public void Hidden_cards_keep_their_identity_but_get_work_force_and_star_draws()
    {
        using var run = AramaSayfasi.Ac();
        run.Ara(Zarlar.DortKart(1, 2, 3, 4));
        // Card 2 is filled by the four-card search and hidden by the next one, which scripts a
        // single identity. Its name, surname, age and gender must therefore survive from here.
        var onceki = (CalisanAra.ad[2], CalisanAra.soyisim[2], CalisanAra.yas[2], CalisanAra.cinsiyet[2]);

        // Work forces 8, 7, 10, 9 with star draws 1, 1, 2, 1: only the first and the hidden fourth are stars.
        run.Ara(new Zarlar().Kartlar(1, 1).Kimlikler((0, 0, 0)).IsGucleri(8, 7, 10, 9).Yildizlar(1, 1, 2, 1));
        Assert.Equal(onceki, (CalisanAra.ad[2], CalisanAra.soyisim[2], CalisanAra.yas[2], CalisanAra.cinsiyet[2]));
        Assert.Equal(new[] { 8, 7, 10, 9 }, Dort.Select(k => CalisanAra.isgucu[k]));
        // A star needs both a draw of 1 and a work force above 7. Card 2 has the draw but only 7,
        // card 3 has 10 but drew 2, and card 4 passes with 9 although it is hidden.
        Assert.Equal(new[] { true, false, false, true }, Dort.Select(k => CalisanAra.calisan_star[k]));
        Assert.Equal(new[] { true, false, false, true }, Dort.Select(k => run.Find<Image>("star" + k).enabled));
        Assert.Equal(new[] { 1, 1, 2, 1 }, Dort.Select(k => run.Component<CalisanAra>().calisan_IcinYildizOlasiligi[k]));
        Assert.False(run.IsShown("ImageOnPanel4"));
        Assert.Equal("9", run.Text("isGucuText4"));
    }

    /// <summary>
    /// Language index 2 has no words, so the gender text stays empty and the name list cannot be
    /// chosen. Each of the two shown cards then takes just a surname and an age draw, and surname
    /// draw 0 gives "A.".
    /// </summary>
    [Fact]
    public void With_no_language_the_gender_words_stay_and_the_first_search_of_a_run_draws_no_first_names()
    {
        using var run = AramaSayfasi.Ac(dil: 2);
        // Without gender words no first name is drawn: the script holds none.
        var z = new Zarlar().Kartlar(2, 1).Int(0, 0, 18).Int(0, 0, 23).Int(1, 0, 18).Int(1, 0, 23).IsGucleri(1, 1, 1, 1).Yildizlar(2, 2, 2, 2);
        run.Ara(z);
        Assert.Equal(new[] { "", "" }, new[] { 1, 2 }.Select(k => CalisanAra.ad[k]));
        Assert.Equal("", run.Text("cinsiyetText1"));
        Assert.Equal("A.", run.Text("soyadText1"));
    }

    /// <summary>
    /// Each row holds the language index, the ordinary title expected at work force 7, and the rare
    /// title expected above it.
    /// </summary>
    public static TheoryData<int, string, string> SunucuDilleri => new()
    {
        { 0, "İleri Veritabanı Geliştiricisi", "Sunucu Geliştiricisi" },
        { 1, "Advanced Database Developer", "Server Developer" },
    };

    [Theory]
    [MemberData(nameof(SunucuDilleri))]
    public void A_server_roll_of_46_makes_every_card_above_work_force_7_a_server_developer(int dil, string ileri, string nadir)
    {
        using var run = AramaSayfasi.Ac(dil);
        DilSecenegi.hangiDil = dil;
        run.AlanSec(AramaAlani.Sunucu);
        // One roll serves the whole search: 46 is the hit, and work force then decides card by
        // card. Force 7 stays an ordinary database developer, while 8, 9 and 10 get the rare
        // title, icon and star.
        run.Ara(Zarlar.DortKart(7, 8, 9, 10).Nadir(46));
        var c = run.Component<CalisanAra>();
        Assert.Equal(new[] { ileri, nadir, nadir, nadir }, Dort.Select(k => run.Text("seviyeText" + k)));
        Assert.Equal(new[] { true, false, false, false }, Dort.Select(k => run.Gorunur(KartIkonu.veritabaniImage, k)));
        Assert.Equal(new[] { false, true, true, true }, Dort.Select(k => run.Gorunur(KartIkonu.sunucuGelistiricisiImage, k)));
        Assert.Equal(new[] { false, true, true, true }, Dort.Select(k => c.ozelCalisanStar[k].enabled));
        Assert.True(c.sunucugelistiricisi);
        // The rare flags are separate for each area, so a server hit must leave the marketing and
        // administrative ones off.
        Assert.False(c.reklamdirektoru || c.projekoordinatoru);
    }

    /// <summary>
    /// Both conditions are tested apart: a hit of 46 is blocked by 1 or -1 on the page, and an
    /// empty page with 45 misses by one. Titles then follow work force alone, with 7 to 9 sharing
    /// one and 10 getting the next.
    /// </summary>
    [Theory]
    // The page already has its rare employee (any value but 0), or the roll missed.
    [InlineData(1, 46)]
    [InlineData(-1, 46)]
    [InlineData(0, 45)]
    public void No_rare_candidate_without_the_hit_or_with_the_page_holding_one(int sayfadaki, int zar)
    {
        using var run = AramaSayfasi.Ac();
        SunucuSayfasiTextleri.SunucuNadirEleman = sayfadaki;
        run.AlanSec(AramaAlani.Sunucu);
        run.Ara(Zarlar.DortKart(7, 8, 9, 10).Nadir(zar));
        var c = run.Component<CalisanAra>();
        Assert.Equal(new[] { "İleri Veritabanı Geliştiricisi", "İleri Veritabanı Geliştiricisi", "İleri Veritabanı Geliştiricisi", "Big Data Geliştiricisi" },
            Dort.Select(k => run.Text("seviyeText" + k)));
        Assert.All(Dort, k => Assert.True(run.Gorunur(KartIkonu.veritabaniImage, k)));
        Assert.All(Dort, k => Assert.False(c.ozelCalisanStar[k].enabled || run.Gorunur(KartIkonu.sunucuGelistiricisiImage, k)));
        Assert.False(c.sunucugelistiricisi);
    }

    [Fact]
    public void An_administrative_rare_candidate_keeps_its_drawn_word_and_icon_with_kind_4()
    {
        using var run = AramaSayfasi.Ac();
        run.AlanSec(AramaAlani.Idari);
        // Roles by index: accounting, human resources, director, staff.
        run.Ara(Zarlar.DortKart(9, 3, 8, 10).Nadir(46).Roller(1, 0, 2, 3));
        var c = run.Component<CalisanAra>();
        Assert.Equal(new[] { "Proje Koordinatörü", "İnsan Kaynakları", "Proje Koordinatörü", "Proje Koordinatörü" }, Dort.Select(k => run.Text("seviyeText" + k)));
        Assert.Equal(new[] { "Muhasebe", "İnsan Kaynakları", "Direktör", "İdari Personel" }, Dort.Select(k => CalisanAra.idariis[k]));
        // Kind 4 replaces the role's own code on the three cards above force 7. Card 2, with force
        // 3, keeps code 1 for human resources. The drawn word stays in idariis even where the card
        // displays the rare title.
        Assert.Equal(new[] { 4, 1, 4, 4 }, Dort.Select(k => CalisanAra.IdariEnumIs[k]));
        Assert.True(run.Gorunur(KartIkonu.muhasebe, 1) && run.Gorunur(KartIkonu.projeKoordinatoru, 1) && c.ozelCalisanStar[1].enabled);
        Assert.True(run.Gorunur(KartIkonu.insankaynaklari, 2) && !run.Gorunur(KartIkonu.projeKoordinatoru, 2));
        Assert.True(run.Gorunur(KartIkonu.direktor, 3) && run.Gorunur(KartIkonu.idaripersonel, 4));
        Assert.True(c.projekoordinatoru);
    }

    [Theory]
    [InlineData(0, new[] { "Tasarım", "Güvenlik", "Firewall", "Proje Analisti" })]
    [InlineData(1, new[] { "Designer", OfisTerimleri.SiberGuvenlik, "Firewall", "Project Analyst" })]
    public void Optimization_roles_take_their_code_and_icon_from_the_word(int dil, string[] kelimeler)
    {
        using var run = AramaSayfasi.Ac(dil);
        DilSecenegi.hangiDil = dil;
        run.AlanSec(AramaAlani.Optimizasyon);
        // This area takes role draws without a rare roll, so the script has no Nadir step. Here
        // the stored code equals the draw, and the word is the entry at that index: draw 3 gives
        // the analyst and code 3.
        run.Ara(Zarlar.DortKart(1, 2, 3, 4).Roller(3, 1, 0, 2));
        var beklenen = new[] { 3, 1, 0, 2 };
        Assert.Equal(beklenen.Select(i => kelimeler[i]), Dort.Select(k => run.Text("seviyeText" + k)));
        Assert.Equal(beklenen.Select(i => kelimeler[i]), Dort.Select(k => CalisanAra.optimizasyonis[k]));
        Assert.Equal(beklenen, Dort.Select(k => CalisanAra.OptimizasyonEnumIs[k]));
        // Looping over every icon proves that the role's icon is shown and that no other one is
        // visible on the same card.
        for (int k = 1; k <= 4; k++)
            Assert.All(Enum.GetValues<KartIkonu>(), i => Assert.Equal(i == CalisanAramaVerileri.OptimizasyonRolIkonlari[beklenen[k - 1]], run.Gorunur(i, k)));
        if (dil == 1)
        {
            // The English security word carries two zero-width spaces: 6 characters for "Cyber "
            // plus 2 plus 8 for "Security" make 16. Retyping it as plain text would break the
            // comparison.
            Assert.Equal(16, run.Text("seviyeText2").Length);
            Assert.Equal("Cyber \u200B\u200BSecurity", run.Text("seviyeText2"));
        }
    }

    [Fact]
    public void A_marketing_search_flags_its_director_even_when_only_a_hidden_card_qualifies()
    {
        using var run = AramaSayfasi.Ac(dil: 1);
        DilSecenegi.hangiDil = 1;
        run.AlanSec(AramaAlani.Pazarlama);
        // Only three cards are shown, but all four get a work force. The hit of 46 needs a force
        // above 7, which card 4 alone has with 8, so the director flag comes from a card the
        // player cannot see.
        run.Ara(new Zarlar().Kartlar(3, 1).Kimlikler((0, 0, 0), (1, 1, 1), (2, 2, 2)).IsGucleri(1, 5, 7, 8).Yildizlar(2, 2, 2, 2).Nadir(46));
        var c = run.Component<CalisanAra>();
        Assert.False(run.IsShown("ImageOnPanel4"));
        Assert.Equal(new[] { "Beginner Employee", "Advertising Coordinator", "Marketing Coordinator", "Advertising Director" },
            Dort.Select(k => run.Text("seviyeText" + k)));
        Assert.True(c.reklamdirektoru);
        Assert.True(run.Gorunur(KartIkonu.ReklamDirektoru, 4) && !run.Gorunur(KartIkonu.pazarlamaImage, 4));
    }

    [Fact]
    public void Every_search_resets_the_icons_and_flags_and_only_role_searches_rewrite_the_roles()
    {
        using var run = AramaSayfasi.Ac();
        run.AlanSec(AramaAlani.Sunucu);
        run.Ara(Zarlar.DortKart(8, 8, 8, 8).Nadir(46));
        run.AlanSec(AramaAlani.Idari);
        // The roll of 2 misses, so whatever rare star or server icon remained would be left over
        // from the search before.
        run.Ara(Zarlar.DortKart(1, 1, 1, 1).Nadir(2).Roller(0, 1, 2, 3));
        var c = run.Component<CalisanAra>();
        Assert.False(c.sunucugelistiricisi);
        Assert.All(Dort, k => Assert.False(c.ozelCalisanStar[k].enabled || run.Gorunur(KartIkonu.sunucuGelistiricisiImage, k)));

        run.AlanSec(AramaAlani.Yazilim);
        run.Ara(Zarlar.DortKart(2, 2, 2, 2));
        // The software search draws no roles, so the arrays still hold the administrative results:
        // codes 1, 3, 2, 0 for human resources, accounting, director and staff, after the
        // untouched slot 0.
        Assert.Equal(new[] { 0, 1, 3, 2, 0 }, CalisanAra.IdariEnumIs);
        Assert.Equal(new[] { "", "İnsan Kaynakları", "Muhasebe", "Direktör", "İdari Personel" }, CalisanAra.idariis);
        Assert.All(Dort, k => Assert.True(run.Gorunur(KartIkonu.yazilimImage, k) && !run.Gorunur(KartIkonu.insankaynaklari, k)));
        // Research and the plain administrative icon never show.
        Assert.All(Dort, k => Assert.False(run.Gorunur(KartIkonu.argeImage, k) || run.Gorunur(KartIkonu.idariImage, k)));
    }
}
