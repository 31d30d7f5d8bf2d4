namespace Arcade.Engine.Tests.Support;

/// <summary>
/// The running engine lives in process-wide statics (time, log, preferences, the current runtime), so
/// tests that run frames go one at a time, after the parallel ones.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class EngineCollection
{
    public const string Name = "Engine runtime";
}
