namespace Arcade.Engine.Tests.PlatformServices;

/// <summary>
/// The platform fronts (Log, Prefs, Random, Clock, Platform, Publisher) are process-wide statics, so
/// the tests that change them run alone, after the parallel ones.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class PlatformStaticsCollection
{
    public const string Name = "Platform statics";
}
