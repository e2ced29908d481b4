using System.Text;
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>
/// A save whose file reads but one of whose values is damaged: it counts as damaged, is set aside and
/// the game goes on from the last good copy, never with a silent 0 that the next save would keep.
/// </summary>
[Collection("Game")]
public sealed class DamagedSaveTests : IDisposable
{
    readonly string dir = Path.Combine(Path.GetTempPath(), "kurucu-damaged-" + Guid.NewGuid().ToString("N"));
    string Save => Path.Combine(dir, SaveFile.FileName);

    public DamagedSaveTests() => Directory.CreateDirectory(dir);

    public void Dispose()
    {
        Prefs.Install(new KeyValueStore(), null);
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    /// <summary>The company as the last good save holds it: money, score and name are the values a damage would hit.</summary>
    static string GoodSave()
    {
        var s = GameRun.NewStore();
        DepartmanOfisi.Hazirla(s, 1);
        s.SetInt("OyunIciPara", 52000);
        s.SetFloat("UrunPuani", 6.5f);
        s.SetString("KayitliSirketAdi", "Kuzey");
        return s.Serialize();
    }

    /// <summary>The good save with one value's line replaced (or, for a duplicate, followed) by the damaged line.</summary>
    static byte[] Damage(string good, string key, byte[] line, bool duplicate)
    {
        var lines = good.Split('\n').ToList();
        int at = lines.FindIndex(l => l.Split('\t') is [_, var k, _] && k == key);
        Assert.True(at > 0, key);
        if (duplicate) at++;
        else lines.RemoveAt(at);
        var bytes = new List<byte>();
        for (int i = 0; i < lines.Count; i++)
        {
            if (i == at) { bytes.AddRange(line); bytes.Add((byte)'\n'); }
            bytes.AddRange(Encoding.UTF8.GetBytes(lines[i]));
            if (i < lines.Count - 1) bytes.Add((byte)'\n');
        }
        return bytes.ToArray();
    }

    public static TheoryData<string, string, string, bool> Damages => new()
    {
        // key, damaged line, what the player is told, a duplicate line rather than a replaced one
        { "OyunIciPara", "s\tOyunIciPara\tabc", "'OyunIciPara' holds text where a whole number belongs", false },
        { "OyunIciPara", "f\tOyunIciPara\t12.5", "'OyunIciPara' holds a decimal number where a whole number belongs", false },
        { "UrunPuani", "s\tUrunPuani\tyedi", "'UrunPuani' holds text where a decimal number belongs", false },
        { "UrunPuani", "i\tUrunPuani\t7", "'UrunPuani' holds a whole number where a decimal number belongs", false },
        { "KayitliSirketAdi", "i\tKayitliSirketAdi\t5", "'KayitliSirketAdi' holds a whole number where text belongs", false },
        { "OyunIciPara", "i\tOyunIciPara\t0", "'OyunIciPara' is written twice", true },
        { "KayitliSirketAdi", "s\tKayitliSirketAdi\tKuz\uFFFFey", "bytes that are not UTF-8 text", false },
    };

    /// <summary>The line as bytes, U+FFFF standing for 0xFF, a byte no UTF-8 text holds.</summary>
    static byte[] LineBytes(string line) =>
        line.Split('\uFFFF').Select(Encoding.UTF8.GetBytes).Aggregate((a, b) => [.. a, 0xFF, .. b]);

    static int MoneyIn(KeyValueStore s) => s.GetInt("OyunIciPara");

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_value_is_told_set_aside_and_the_game_goes_on_from_the_last_good_copy(string key, string line, string told, bool duplicate)
    {
        string good = GoodSave();
        var damaged = Damage(good, key, LineBytes(line), duplicate);
        File.WriteAllText(Save + ".bak", good);
        File.WriteAllBytes(Save, damaged);

        using var run = GameRun.Start(saveFolder: dir);
        string problem = Prefs.File.LoadProblem;
        Assert.NotNull(problem);
        Assert.Contains(told, problem);
        Assert.Contains("last good copy", problem);
        var aside = Assert.Single(Directory.GetFiles(dir, SaveFile.FileName + ".unreadable-*"));
        Assert.Contains(aside, problem);
        Assert.Equal(damaged, File.ReadAllBytes(aside));

        run.Load(Oyun.Ofis);
        run.Step();
        Assert.Equal("52000", run.Text("paraText"));
        // The next save keeps the good values.
        Assert.True(Prefs.Flush());
        run.Component<SaveSistemi>().TumVerileriKaydet();
        Assert.True(Prefs.Flush());
        var disk = run.Disktekiler();
        Assert.Equal(52000, MoneyIn(disk));
        Assert.Equal(6.5f, disk.GetFloat("UrunPuani"));
        Assert.Equal("Kuzey", disk.GetString("KayitliSirketAdi"));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void With_no_good_copy_the_game_starts_from_the_defaults_and_says_so(string key, string line, string told, bool duplicate)
    {
        var damaged = Damage(GoodSave(), key, LineBytes(line), duplicate);
        File.WriteAllBytes(Save, damaged);
        // The backup is damaged the same way: no good copy is left.
        File.WriteAllBytes(Save + ".bak", damaged);

        using var run = GameRun.Start(saveFolder: dir);
        string problem = Prefs.File.LoadProblem;
        Assert.Contains(told, problem);
        Assert.Contains("Its backup could not be read either", problem);
        Assert.Contains("starts fresh", problem);
        Assert.Equal(0, run.Store.Count);
        Assert.Equal(2, Directory.GetFiles(dir, "*.unreadable-*").Length);
    }

    [Theory]
    [InlineData(Oyun.Ofis)]
    [InlineData(Oyun.Bilgisayar)]
    public void Every_key_the_game_saves_reads_back_clean_against_its_declaration(string sahne)
    {
        using (var run = GameRun.Start(saveFolder: dir))
        {
            DepartmanOfisi.Hazirla(run.Store, 1);
            run.Load(sahne);
            run.Step(10);
            if (sahne == Oyun.Ofis) run.Component<SaveSistemi>().TumVerileriKaydet();
            else run.Component<pcSave>().pcVerileriniKaydet();
            // The new-game reset writes every state key as well.
            YeniOyunSifirlama.Sifirla(run.Store);
            Assert.True(Prefs.Flush());
        }
        Assert.True(KeyCatalog.Of(typeof(Oyun).Assembly).Count > 1000);

        using var again = GameRun.Start(saveFolder: dir);
        Assert.Null(Prefs.File.LoadProblem);
    }

    [Fact]
    public void A_save_an_editor_gave_a_byte_order_mark_still_reads()
    {
        File.WriteAllBytes(Save, [.. "\uFEFF"u8, .. Encoding.UTF8.GetBytes(GoodSave())]);
        using var run = GameRun.Start(saveFolder: dir);
        Assert.Null(Prefs.File.LoadProblem);
        Assert.Equal(52000, MoneyIn(run.Store));
    }

    [Fact]
    public void Keys_the_game_does_not_declare_keep_whatever_kind_they_were_written_with()
    {
        var s = GameRun.NewStore();
        s.Only.DeclareProbes("BirEklentininAnahtari", "BaskaBirAnahtar");
        DepartmanOfisi.Hazirla(s, 1);
        s.SetString("BirEklentininAnahtari", "abc");
        s.SetFloat("BaskaBirAnahtar", 1.5f);
        File.WriteAllText(Save, s.Serialize());

        using var run = GameRun.Start(saveFolder: dir);
        Assert.Null(Prefs.File.LoadProblem);
        run.DeclareProbeKeys("BirEklentininAnahtari");
        Assert.Equal("abc", run.Store.GetString("BirEklentininAnahtari"));
        Assert.Equal(35000, MoneyIn(run.Store));
    }
}
