/*
 * Runs twenty spinners for 200 warm-up frames, so one-time allocations are over, then requires 200
 * more frames to allocate zero bytes on the current thread.
 */
using Arcade.Engine.Tests.Support;

namespace Arcade.Engine.Tests.Runtime;

public sealed class FrameAllocationTests
{
    [Fact]
    public void Steady_frames_allocate_nothing()
    {
        using var fx = new EngineFixture(EngineFixture.Scene("Startup", static () =>
        {
            for (int i = 0; i < 20; i++) new SceneObject("Spinner " + i).AddComponent<Spinner>();
        }));
        fx.Steps(200, 0.025);

        long before = GC.GetAllocatedBytesForCurrentThread();
        fx.Steps(200, 0.025);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
