/*
 * Checks the desktop's small panels on a booted computer: which popup is open, the volume, the
 * network state and the empty-notifications sign. Masaustu prepares the store, starts the computer
 * and waits for the boot; the tests then tap buttons by name and read widgets, static fields and
 * the store. The volume waits for a save before it reaches the store, whereas a change of
 * connection is stored at once. The checks rely on that difference.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The desktop's popups: one at a time (the power menu aside), the volume slider, the connection and notifications.</summary>
[Collection("Game")]
public class ComputerDesktopControlsTests
{
    /// <summary>
    /// The colour a popup's button takes while its popup is open; it goes back to white on closing.
    /// </summary>
    static readonly Color Vurgu = Color.From255(255, 239, 17);

    /// <summary>
    /// Store values passed in hazirla are written before the computer starts, so the boot loads
    /// them. The caller disposes the run.
    /// </summary>
    static HeadlessRun Masaustu(int dil = 1, Action<KeyValueStore> hazirla = null)
    {
        var run = PcBaslat.Mevcut(dil, hazirla: hazirla);
        run.AcilisiBekle();
        return run;
    }

    /// <summary>Each popup with its button.</summary>
    public static TheoryData<string, string> Popuplar => new()
    {
        { "pcSesDuzeyiButton", "pcSesDuzeyiAyarPanel" },
        { "pcWifiButton", "pcWifiPanel" },
        { "pcNotificationButton", "pcNotificationPanel" },
        { "pcBirimButton", "pcBirimPaneli" },
    };

    /// <summary>
    /// The same pairs as Popuplar, in a form the test can filter. A new popup has to be added to
    /// both, or it is tested only as the opener or only as the one displaced.
    /// </summary>
    static readonly (string buton, string panel)[] Hepsi =
        { ("pcSesDuzeyiButton", "pcSesDuzeyiAyarPanel"), ("pcWifiButton", "pcWifiPanel"), ("pcNotificationButton", "pcNotificationPanel"), ("pcBirimButton", "pcBirimPaneli") };

    [Theory]
    [MemberData(nameof(Popuplar))]
    public void Opening_a_popup_closes_the_three_others_and_a_second_tap_closes_it(string buton, string panel)
    {
        using var run = Masaustu();
        // Three rounds share one run: the other popup is opened, then displaced by the tested one,
        // whose second tap leaves all closed for the next round.
        foreach (var (digerButon, digerPanel) in Hepsi.Where(p => p.panel != panel))
        {
            run.Tap(digerButon);
            Assert.True(run.IsShown(digerPanel));
            run.Tap(buton);
            Assert.True(run.IsShown(panel));
            Assert.Equal(Vurgu, run.Find<Button>(buton).color);
            Assert.False(run.IsShown(digerPanel));
            Assert.Equal(Color.white, run.Find<Button>(digerButon).color);
            run.Tap(buton);
            Assert.False(run.IsShown(panel));
            Assert.Equal(Color.white, run.Find<Button>(buton).color);
        }
    }

    [Fact]
    public void The_slider_sets_the_volume_truncated_and_the_next_save_stores_it()
    {
        using var run = Masaustu(hazirla: s => s.SetInt("KayitliSesDuzeyi", 80));
        Assert.Equal(80, run.Find<Slider>("pcSesDuzeySlider").value);
        Assert.Equal("%80", run.Text("pcSesDuzeyiYuzdeText"));

        run.Tap("pcSesDuzeyiButton");
        // 37.8 tells truncation from rounding: the result must be 37, where rounding would give
        // 38.
        run.SetSlider("pcSesDuzeySlider", 37.8f);
        Assert.Equal(37, pcUI.kayitliSesDuzeyi);
        Assert.Equal("%37", run.Text("pcSesDuzeyiYuzdeText"));
        // Moving the slider changes only the running value, so the store keeps 80 until the save
        // below.
        Assert.Equal(80, run.Store.GetInt("KayitliSesDuzeyi"));
        run.Component<pcSave>().pcVerileriniKaydet();
        Assert.Equal(37, run.Store.GetInt("KayitliSesDuzeyi"));
    }

    [Theory]
    [InlineData(1, "NovaNET", "Connected to net.", "Disconnect")]
    [InlineData(0, "NovaNET", "İnternete bağlı.", "Bağlantıyı Kes")]
    public void The_connection_popup_names_the_company_network_and_tells_the_state(int dil, string ag, string durum, string buton)
    {
        using var run = Masaustu(dil, s => s.SetString("KayitliSirketAdi", "Nova"));
        run.Tap("pcWifiButton");
        // The network name is the company name with "NET" added, in both languages.
        Assert.Equal(ag, run.Text("pcWifiAdiText"));
        Assert.Equal(durum, run.Text("pcWifiDurumText"));
        Assert.Equal(buton, run.Text("wifiBaglantiButtonText"));
        Assert.True(run.IsShown("wifiBagliImage"));
        Assert.False(run.IsShown("wifiBagliDegilImage"));
    }

    [Fact]
    public void Disconnecting_switches_every_window_at_once_and_reconnecting_brings_the_content_back()
    {
        using var run = Masaustu();
        run.UygulamaAc("SirketimPaneliniAc");
        run.Tap("pcWifiButton");
        // One button serves both ways: it disconnects now and reconnects further down. The new
        // state is in the store without a save.
        run.Tap("wifiKontrolButtonFonk");
        Assert.Equal(0, run.Store.GetInt("KayitliPCWifiBagliDegeri"));
        Assert.True(run.IsShown("MyCompanyInternetUyariPaneli"));
        Assert.False(run.IsShown("MyCompanyIcerikPanel"));
        Assert.Equal("Not connected to net.", run.Text("pcWifiDurumText"));
        Assert.Equal("Connect", run.Text("wifiBaglantiButtonText"));
        Assert.True(run.IsShown("wifiBagliDegilImage"));

        // A closed app's window was switched too.
        run.Tap("pcWifiButton");
        // This app was not open when the connection dropped, yet it must come up on its notice
        // instead of its content.
        run.UygulamaAc("SektorPaneliniAc");
        Assert.True(run.IsShown("SektorPaneliInternetUyariPaneli"));
        Assert.False(run.IsShown("SektorPaneli"));

        run.Tap("pcWifiButton");
        run.Tap("wifiKontrolButtonFonk");
        Assert.Equal(1, run.Store.GetInt("KayitliPCWifiBagliDegeri"));
        // The sector window has stayed open, so its content must return without the app being
        // opened again.
        Assert.True(run.IsShown("SektorPaneli"));
        Assert.False(run.IsShown("SektorPaneliInternetUyariPaneli"));
    }

    [Fact]
    public void A_computer_offline_since_the_last_visit_opens_apps_on_their_notice()
    {
        // A later visit: the first visit of a game starts connected whatever was stored.
        using var run = Masaustu(hazirla: s => { s.SetInt("KayitliPCWifiBagliDegeri", 0); s.SetInt("PCYeniOyunaBaslandimi", 1); });
        run.UygulamaAc("HaberlerPaneliniAc");
        Assert.True(run.IsShown("HaberlerPanelInternetUyariPaneli"));
        Assert.False(run.IsShown("HaberlerPaneli"));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_notification_popup_shows_the_empty_sign_only_while_every_slot_is_free(int dolu, bool isaret)
    {
        using var run = Masaustu();
        // Slot 2 is filled rather than slot 1, so looking at the first slot alone would not pass.
        // The flag is set before the tap, so the popup opens on it.
        pcNotificationSystem.bildirimPaneli2Bosmu = dolu;
        run.Tap("pcNotificationButton");
        Assert.Equal(isaret, run.IsShown("bildirimYokObj"));
        // The text matters only in the case where the sign is shown.
        if (isaret) Assert.Equal("You don't have a notification yet.", run.Text("bildirimYokText"));
    }
}
