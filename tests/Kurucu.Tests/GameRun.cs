using Kurucu.Platform;

namespace Kurucu.Tests;

/// <summary>Game tests share the game's statics, so they run one at a time.</summary>
[CollectionDefinition("Game", DisableParallelization = true)]
public sealed class GameCollection { }

/// <summary>A fresh run of the game for one test.</summary>
public static class GameRun
{
    public static HeadlessRun Start(string deviceLanguage = "en", int seed = 1234, string saveFolder = null) =>
        new(typeof(Oyun).Assembly, Oyun.RegisterScenes, seed, saveFolder, deviceLanguage);

    /// <summary>A store outside a run (a save being made or read back) that refuses a key the game does not declare, as a run's does.</summary>
    public static KeyValueStore Checked(KeyValueStore store)
    {
        store.Only = HeadlessRun.DeclaredBy(typeof(Oyun).Assembly);
        return store;
    }

    public static KeyValueStore NewStore() => Checked(new KeyValueStore());
}
