/*
 * Records hooks as Recorder does, but with execution order -50.
 */
namespace Arcade.Engine.Tests.Support;

[ExecutionOrder(-50)]
public sealed class EarlyRecorder : Recorder { }
