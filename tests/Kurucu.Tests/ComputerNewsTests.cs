/*
 * Publishes news into a headless run of the computer and compares the five title slots, the three
 * notification slots and the texts on the reading panel. A slot that shows nothing is expected as
 * null. Date, day name and language sit in static fields, so a test sets them after the run has
 * started and before the step that reads them. The shared "Game" collection matters for the same
 * reason: xUnit does not run its classes in parallel, so they cannot overwrite one another's
 * statics.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The news queue and app: five items, newest on top, one notification each, and the reading panel.</summary>
[Collection("Game")]
public class ComputerNewsTests
{
    [Fact]
    public void The_first_item_goes_to_slot_1_and_posts_the_news_notification()
    {
        using var run = PcMesaj.Baslat(0);
        run.HaberYayinla("İlk haber");
        Assert.Equal(new[] { "İlk haber", null, null, null, null }, run.HaberBasliklari());
        Assert.Equal(new[] { "RIZEZOZ", null, null }, run.BildirimBasliklari());
        Assert.Equal("Yeni haberlerimiz yayında. Göz atmak isterseniz sayfamızı ziyaret ediniz.", run.Text("bildirimPaneliAciklama1"));
    }

    [Fact]
    public void After_six_items_the_first_is_gone_and_slot_5_holds_the_second()
    {
        using var run = PcMesaj.Baslat();
        // Six items meet five slots, so publishing H6 pushes H2 into slot 5 and H1 drops out. The
        // notification queue has only three slots and ends up filled with the same title three
        // times.
        for (int i = 1; i <= 6; i++) run.HaberYayinla("H" + i);
        Assert.Equal(new[] { "H6", "H5", "H4", "H3", "H2" }, run.HaberBasliklari());
        Assert.Equal(new[] { "RIZEZOZ", "RIZEZOZ", "RIZEZOZ" }, run.BildirimBasliklari());
        Assert.Equal("We've got some new news. If you would like to take a look, please visit our page.", run.Text("bildirimPaneliAciklama3"));
    }

    [Fact]
    public void A_damaged_slot_flag_stops_the_item_but_not_its_notification()
    {
        // A slot flag is 1 for taken and 0 for free. Placing the item needs "Eski" to move from
        // slot 1 to slot 2, but 7 is neither value, so nothing moves. The notification goes
        // through its own queue and still arrives.
        using var run = PcMesaj.Baslat(hazirla: s =>
        {
            s.SetInt("KayitliHaberPaneliBosmu1", 1);
            s.SetString("KayitliHaberBasligiPanel1", "Eski");
            s.SetInt("KayitliHaberPaneliBosmu2", 7);
        });
        run.HaberYayinla("Yeni");
        Assert.Equal(new[] { "Eski", null, null, null, null }, run.HaberBasliklari());
        Assert.Equal(new[] { "RIZEZOZ", null, null }, run.BildirimBasliklari());
    }

    [Fact]
    public void An_item_reads_in_full_with_its_date_and_day_and_the_list_comes_back_on_close()
    {
        using var run = PcMesaj.Baslat(0);
        (pcUI.pcGun, pcUI.pcAy, pcUI.pcYil, pcUI.pcGunAdi) = (7, 3, 2020, "CMT");
        // The item is stamped with the clock's static fields as they stand at publishing, so the
        // date has to be set before this call.
        run.HaberYayinla("Başlık", "Haberin tamamı.");
        (pcUI.pcGun, pcUI.pcAy) = (8, 3);
        // A second item on the next day pushes "Başlık" to slot 2. Reading 7.3.2020 there shows
        // that the date moved along with its item.
        run.HaberYayinla("Sonraki");

        run.Tap("HaberlerPaneliniAc");
        Assert.False(run.CanTap("goruntuleButton3"));
        run.Tap("goruntuleButton2");
        Assert.False(run.IsShown("haberlerPanel"));
        Assert.True(run.IsShown("haberiGoruntulePanel"));
        Assert.Equal("Başlık", run.Text("haberleriGoruntuleBaslikText"));
        Assert.Equal("7.3.2020", run.Text("haberleriGoruntuleTarihText"));
        Assert.Equal("CMT", run.Text("haberleriGoruntuleGunText"));
        Assert.Equal("Haberin tamamı.", run.Text("haberleriGoruntuleIcerikText"));

        run.Tap("haberiGoruntulePanelKapat");
        Assert.True(run.IsShown("haberlerPanel"));
        Assert.False(run.IsShown("haberiGoruntulePanel"));
    }

    [Fact]
    public void Closing_the_app_saves_the_list_minimising_does_not_and_the_next_visit_shows_it()
    {
        using var run = PcMesaj.Baslat();
        run.Tap("HaberlerPaneliniAc");
        (pcUI.pcGun, pcUI.pcAy, pcUI.pcYil, pcUI.pcGunAdi) = (12, 5, 2021, "FRI");
        run.HaberYayinla("Kept", "Body");
        run.Tap("HaberlerPaneliniAltaAt");
        // Minimising leaves the saved flag at 0 although the item is already on screen; only the
        // close button further down writes it.
        Assert.Equal(0, run.Store.GetInt("KayitliHaberPaneliBosmu1"));
        run.Tap("HaberlerPaneliniAc");
        run.Tap("HaberlerPaneliniKapa");
        Assert.Equal(1, run.Store.GetInt("KayitliHaberPaneliBosmu1"));
        Assert.Equal("Kept", run.Store.GetString("KayitliHaberBasligiPanel1"));

        // The new visit is built from the same store, so what is read from here on went through
        // the saved keys.
        run.YenidenBaslat();
        Assert.Equal(new[] { "Kept", null, null, null, null }, run.HaberBasliklari());
        run.Tap("HaberlerPaneliniAc");
        run.Tap("goruntuleButton1");
        Assert.Equal("12.5.2021", run.Text("haberleriGoruntuleTarihText"));
        Assert.Equal("FRI", run.Text("haberleriGoruntuleGunText"));
        Assert.Equal("Body", run.Text("haberleriGoruntuleIcerikText"));
    }

    [Fact]
    public void With_an_unknown_language_a_producer_still_publishes_repeating_the_last_items_texts_and_spends_its_request()
    {
        using var run = PcMesaj.Baslat(1);
        run.HaberYayinla("Last title", "Last body");
        // Texts exist for languages 0 and 1. With 2 the producer assigns none, and the shared text
        // fields still hold the previous item's title and body.
        pcDilSecenegi.pcDilSecenegiDegeri = 2;
        run.Store.SetInt("KayitliVergiMuafiyetiHaberiYapilacakmi", 1);
        run.Haberler().vergiMuafiyetiHaberiniYap();
        Assert.Equal(new[] { "Last title", "Last title", null, null, null }, run.HaberBasliklari());
        Assert.Equal("Last body", run.Haberler().haberinIcerigiPanel[0]);
        // The request flag falls from 1 to 0 even though no new text was chosen, so the item is
        // not produced a second time.
        Assert.Equal(0, run.Store.GetInt("KayitliVergiMuafiyetiHaberiYapilacakmi"));
        // The notification repeats the last one's texts too.
        Assert.Equal(new[] { "RIZEZOZ", "RIZEZOZ", null }, run.BildirimBasliklari());
        Assert.Equal("We've got some new news. If you would like to take a look, please visit our page.", run.Text("bildirimPaneliAciklama1"));
    }

    [Theory]
    [InlineData(0, "Görüntüle", "Kapat")]
    [InlineData(1, "View", "Close")]
    public void The_view_and_close_captions_are_in_the_label_set_and_none_of_them_is_missing(int dil, string goruntule, string kapat)
    {
        using var run = PcMesaj.Baslat(dil);
        var satirlar = PcEtiketSeti.Grubu("Haberler").Concat(PcEtiketSeti.Grubu("Mail")).ToList();
        // The count keeps the loop below honest: with no rows found it would pass without checking
        // a caption.
        Assert.Equal(12, satirlar.Count);
        var eksik = run.Component<pcDilSecenegi>().EksikEtiketler;
        foreach (var satir in satirlar) Assert.DoesNotContain(satir.Ad, eksik);
        foreach (int k in new[] { 1, 5 })
        {
            Assert.Equal(goruntule, run.Text("pcHaberlerGoruntuleButtonText" + k));
            Assert.Equal(goruntule, run.Text("pcMailGoruntuleButtonText" + k));
        }
        Assert.Equal(kapat, run.Text("pcHaberlerKapatButtonText"));
        Assert.Equal(kapat, run.Text("pcMailKapatButtonText"));
    }
}
