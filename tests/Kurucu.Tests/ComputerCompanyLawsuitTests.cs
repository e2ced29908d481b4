/*
 * Files lawsuits into the three slots of the company app and checks what the player sees of them.
 * The helper Dava fills the static gelenDava fields of pcMyCompany and then calls
 * gelenDavayiYerlestir, which moves them into the slots; DavalaraGit opens the tab that shows
 * them. Further tests cover the way through the store, slot flags with unexpected values, and the
 * lawsuit that the app files by itself when an attacking group has been identified.
 */
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>The lawsuit queue: three slots, the newest on top, its viewer and the compensation won from an identified group.</summary>
[Collection("Game")]
public class ComputerCompanyLawsuitTests
{
    /// <summary>
    /// The three static fields have to be set before the call, because gelenDavayiYerlestir takes
    /// no arguments and reads the lawsuit from them.
    /// </summary>
    static void Dava(pcMyCompany app, string baslik)
    {
        pcMyCompany.gelenDavaninBasligi = baslik;
        pcMyCompany.gelenDavaninTaraflari = "Litigants: \n Kurucu Soft - " + baslik;
        pcMyCompany.gelenDavaninIcerigi = baslik + " body";
        app.gelenDavayiYerlestir();
    }

    /// <summary>
    /// Expects the company app to be open already; the upper menu has to be shown before its
    /// lawsuit tab can be tapped.
    /// </summary>
    static void DavalaraGit(HeadlessRun run)
    {
        run.Tap("sirketimUstMenuPaneliniAc");
        run.Tap("davalarPaneliniAc");
    }

    [Fact]
    public void The_first_lawsuit_replaces_the_no_lawsuit_panel_and_a_fourth_pushes_the_oldest_out()
    {
        using var run = SirketimBaslat.Ac();
        var app = run.Sirketim();
        DavalaraGit(run);
        Assert.True(run.IsShown("herhangiBirDavaYokPanel"));
        Assert.Equal(pcUI.SekmeVurgusu, run.Find<Label>("pcSirketimUstDavalatButtonText").color);

        Dava(app, "A");
        Assert.False(run.IsShown("herhangiBirDavaYokPanel"));
        Assert.True(run.IsShown("davaPanel1"));
        Assert.False(run.IsShown("davaPanel2"));
        Assert.Equal("VADOROVIRURA", pcNotificationSystem.YerlesicekBaslik);
        Assert.Equal("There's a new lawsuit involving your company. Visit our page to browse. ", pcNotificationSystem.YerlesicekAciklama);
        // The date has no leading zeros.
        Assert.Equal("3.1.2020", run.Text("davaTarihiText1"));

        // With A already filed, B, C and D each enter at slot 1 and push the others down, so the
        // slots read D, C, B and A is gone. Slot 3 therefore opens the body of B below.
        foreach (var b in new[] { "B", "C", "D" }) Dava(app, b);
        Assert.Equal(new[] { "D", "C", "B" }, new[] { 1, 2, 3 }.Select(k => run.Text("davaBasligiText" + k)));
        Assert.Equal("Litigants: \n Kurucu Soft - C", run.Text("davaTaraflarText2"));

        run.Tap("davayiGoruntuleButton3");
        Assert.True(run.IsShown("davayiGoruntulePanel"));
        Assert.Equal("B body", run.Text("davaGoruntuleIcerikText"));
        Assert.Equal("WED", run.Text("davaGoruntuleGunText"));
        run.Tap("davaGoruntulePaneliniKapa");
        Assert.True(run.IsShown("davaPanelleri"));
    }

    /// <summary>
    /// Saves, loads the computer scene again and opens the app anew, so the slots have to be
    /// rebuilt by the start. The order must hold and the unused third slot must stay hidden.
    /// </summary>
    [Fact]
    public void The_queue_is_saved_and_comes_back_at_the_next_start()
    {
        using var run = SirketimBaslat.Ac();
        Dava(run.Sirketim(), "A");
        Dava(run.Sirketim(), "B");
        run.Component<pcSave>().pcVerileriniKaydet();
        run.Load(Oyun.Bilgisayar);
        run.AcilisiBekle();
        run.Tap("SirketimPaneliniAc");
        DavalaraGit(run);
        Assert.Equal(new[] { "B", "A" }, new[] { 1, 2 }.Select(k => run.Text("davaBasligiText" + k)));
        Assert.True(run.IsShown("davaPanel2"));
        Assert.False(run.IsShown("davaPanel3"));
        Assert.False(run.IsShown("herhangiBirDavaYokPanel"));
    }

    // A damaged slot flag counts as a free slot: the new lawsuit is filed, as its notice says.
    [Theory]
    [InlineData(7, 0, new[] { "A" })]
    [InlineData(-1, 0, new[] { "A" })]
    [InlineData(1, 7, new[] { "A", "Eski" })]
    public void A_damaged_slot_flag_counts_as_free_and_the_new_lawsuit_is_filed(int bayrak1, int bayrak2, string[] basliklar)
    {
        // The stored title "Eski" sits in slot 1. With a flag of 7 or -1 that slot counts as free
        // and A takes its place; with a flag of 1 the old lawsuit is valid and moves to slot 2,
        // whose own flag of 7 does not block it.
        using var run = SirketimBaslat.Ac(1, s =>
        {
            s.SetInt("KayitliDevamEdenDavaVarmi", 1);
            s.SetInt("KayitliDavaPaneliAcikmi1", bayrak1);
            s.SetInt("KayitliDavaPaneliAcikmi2", bayrak2);
            s.SetString("KayitliDavaBasligi1", "Eski");
        });
        var app = run.Sirketim();
        Dava(app, "A");
        DavalaraGit(run);
        for (int k = 1; k <= basliklar.Length; k++)
        {
            // The flags are written back as a plain 1, so an odd value does not survive the
            // filing. The slots are counted from 1.
            Assert.Equal(1, app.davaPaneliAcikmi[k]);
            Assert.True(run.IsShown("davaPanel" + k));
            Assert.Equal(basliklar[k - 1], run.Text("davaBasligiText" + k));
        }
        Assert.False(run.IsShown("davaPanel" + (basliklar.Length + 1)));
    }

    /// <summary>
    /// The seeded flag makes the app pay during its start, before the test takes a step of its own.
    /// The payment also files a lawsuit and publishes news, and both must name the seeded group or
    /// company.
    /// </summary>
    [Fact]
    public void An_identified_group_pays_compensation_once_at_the_first_frame_of_the_computer()
    {
        using var run = SirketimBaslat.Ac(1, s =>
        {
            s.SetInt("KayitliHackerSaldirisiniGerceklestirenGrupTespitEdildimi", 1);
            s.SetString("KayitliHackerSaldirisiniDuzenleyenGrup", "Gece Kuşları");
        });
        var app = run.Sirketim();
        // The sum is drawn from a table, so it is worked out from the money above the starting
        // 35000 and then looked for in the table and in the lawsuit's text.
        int tazminat = pcUI.pcOyunIciPara - 35000;
        Assert.Contains(tazminat, pcMyCompany.tazminatDavasiAlinacakParalar);
        // The cleared flag keeps the payment from coming again at the next start.
        Assert.Equal(0, run.Store.GetInt("KayitliHackerSaldirisiniGerceklestirenGrupTespitEdildimi"));
        Assert.Equal("Lawsuit over damages resulting from cyberattack on Bulut product. ", app.davaBasligi[1]);
        Assert.Equal("Litigants: \n Kurucu Soft - Gece Kuşları", app.davaTaraflari[1]);
        Assert.Contains("ordered that $" + tazminat + " be paid", app.davaIcerigi[1]);
        Assert.Equal("Kurucu Soft was cyber-attacked.", pcNews.eklenecekHaberinBasligi);
        Assert.Contains("The company's CEO, Ada Yılmaz , said", pcNews.eklenecekHaberinIcerigi);

        // Later frames do not pay again.
        run.Step(10);
        Assert.Equal(35000 + tazminat, pcUI.pcOyunIciPara);
    }
}
