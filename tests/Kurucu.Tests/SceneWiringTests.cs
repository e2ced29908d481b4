using System.Reflection;
using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>Every scene wires up: nothing it needs is missing, and a missing piece is reported by name.</summary>
[Collection("Game")]
public class SceneWiringTests
{
    public static TheoryData<string> Scenes => new() { "entry", "loading", "office new", "office existing", "computer" };

    static HeadlessRun Open(string which)
    {
        switch (which)
        {
            case "office new": return OfisBaslat.YeniOyun();
            case "office existing": return OfisBaslat.Mevcut();
        }
        var run = GameRun.Start();
        run.Load(which switch { "entry" => Oyun.GirisEkrani, "loading" => Oyun.LoadEkrani, _ => Oyun.Bilgisayar });
        return run;
    }

    /// <summary>A component's public reference fields: widgets, objects and sibling components (families are arrays, not checked here).</summary>
    static IEnumerable<FieldInfo> ReferenceFields(Type t)
    {
        for (var k = t; k != null && k != typeof(Component); k = k.BaseType)
            foreach (var f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly))
                if (typeof(GameObject).IsAssignableFrom(f.FieldType) || typeof(Component).IsAssignableFrom(f.FieldType))
                    yield return f;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_required_reference_is_there_after_start(string which)
    {
        using var run = Open(which); // a required lookup that misses throws here
        run.Step(2);
        var missing = new List<string>();
        foreach (var c in run.Scene.Components)
            foreach (var f in ReferenceFields(c.GetType()))
                if (f.GetValue(c) == null && !f.IsDefined(typeof(OptionalReferenceAttribute)))
                    missing.Add(c.GetType().Name + "." + f.Name);
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    [Fact]
    public void A_missing_object_is_named_with_its_scene()
    {
        using var run = GameRun.Start();
        run.Load(Oyun.Bilgisayar);
        var ui = run.Component<pcUI>();

        var e = Assert.Throws<MissingReferenceException>(() => ui.Require<Button>("yokBoyleBirDugme"));
        Assert.Equal("yokBoyleBirDugme", e.ObjectName);
        Assert.Equal(Oyun.Bilgisayar, e.SceneName);
        Assert.Contains("yokBoyleBirDugme", e.Message);
        Assert.Contains(Oyun.Bilgisayar, e.Message);

        // The right name but the wrong kind is a fault too, and says what the object is.
        var kind = Assert.Throws<MissingReferenceException>(() => ui.Require<Button>(nameof(pcUI.pcKapaniyorAnimPanel)));
        Assert.Contains("Panel", kind.Message);

        Assert.Throws<MissingReferenceException>(() => ui.Sibling<genel>(BilgisayarSahnesi.Host));
        Assert.Null(ui.Optional<Button>("yokBoyleBirDugme"));
        Assert.Null(ui.OptionalSibling<genel>(BilgisayarSahnesi.Host));
    }

    [Fact]
    public void A_typo_in_a_handler_binding_fails_the_scene_instead_of_leaving_a_dead_button()
    {
        using var run = GameRun.Start();
        run.Load(Oyun.Bilgisayar);
        var ui = run.Component<pcUI>();
        var e = Assert.Throws<MissingReferenceException>(() => ui.Bagla("pcKapatt", ui.pcKapat));
        Assert.Equal("pcKapatt", e.ObjectName);
        // The optional form is for buttons a later screen builds: nothing to bind yet, and no error.
        ui.OptionalBagla("pcKapatt", ui.pcKapat);
    }
}
