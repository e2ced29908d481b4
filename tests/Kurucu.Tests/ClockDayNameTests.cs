/*
 * Loads an office from a prepared save and steps its clock to see how day names and the language
 * index move between the store, static state and the screen. The displayed day name can differ
 * from the stored one until midnight renews both.
 */
using static Kurucu.Tests.ClockFixture;

namespace Kurucu.Tests;

/// <summary>The day name across languages, and the office language index the clock reads.</summary>
[Collection("Game")]
public class ClockDayNameTests
{
    /// <summary>
    /// Loading shows the saved text as it is, and the first step translates only the display. From
    /// 23:45, the two further steps cross midnight, and then the text and KayitliGun are both
    /// written in Turkish.
    /// </summary>
    [Fact]
    public void A_day_name_saved_in_English_is_shown_in_Turkish_but_stored_unchanged_until_the_next_day()
    {
        using var run = Ofis(saat: 23, dakika: 45, gun: 6, gunIndex: 5, dil: Turkce,
            hazirla: s => s.SetString("kayitliGunAdi", "SAT"));
        Assert.Equal("SAT", run.Text("gunAdiText"));

        run.Step(1, 0.5f);
        Assert.Equal("CMT", run.Text("gunAdiText"));
        Assert.Equal("SAT", TarihSaat.KayitliGun);
        run.Component<TarihSaat>().TarihVeSaatSave();
        Assert.Equal("SAT", run.Store.GetString("kayitliGunAdi"));

        run.Step(2, 0.5f);
        Assert.Equal(("PZR", "PZR"), (run.Text("gunAdiText"), TarihSaat.KayitliGun));
        // Sunday is recognised in either language.
        Assert.True(TarihSaat.tatilmi);
    }

    [Fact]
    public void An_unknown_language_index_leaves_the_day_name_and_the_shift_status_as_loaded()
    {
        using var run = Ofis(saat: 23, dakika: 50, gun: 2, gunIndex: 1, dil: 2,
            hazirla: s =>
            {
                s.SetString("kayitliGunAdi", "TUE");
                s.SetString("starticinkayitlimesaidurumu", "Will Start");
            });
        run.Step(2, 0.5f);

        // The weekday index still advances from 1 to 2 at midnight; just the words stay behind.
        Assert.Equal(2, TarihSaat.intgunAdlari);
        Assert.Equal(("TUE", "TUE"), (run.Text("gunAdiText"), TarihSaat.KayitliGun));
        Assert.Equal("Will Start", run.Text("MesaiDurumu"));
    }

    [Fact]
    public void The_office_language_index_comes_from_the_entry_screen_and_is_saved_back()
    {
        using var run = Ofis(dil: Ingilizce);
        Assert.Equal(1, DilSecenegi.hangiDil);

        // Overwriting the key with 0 first shows that saving writes the index held in memory, not
        // the stored value.
        run.Store.SetInt("GirisEkranindanGelenDilSecimi", 0);
        run.Component<DilSecenegi>().dilSeceneginiKaydet();
        Assert.Equal(1, run.Store.GetInt("GirisEkranindanGelenDilSecimi"));
    }
}
