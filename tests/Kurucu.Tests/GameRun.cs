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
}
