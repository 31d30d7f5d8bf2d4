/*
 * Pins down the frame phase in which a web request completes, using a real loopback server and
 * manually stepped frames. A request sent earlier turns done after LateUpdate, in the operations
 * phase, and a routine waiting on it resumes in that same frame. Refused and disposed requests
 * also wait for a step before they show their outcome. The last test checks that idle frames after
 * a request allocate nothing.
 */
using System.Collections;
using Arcade.Engine.Tests.Support;

namespace Arcade.Engine.Tests.Web;

/// <summary>When a request's state changes within the frame, and what waits on it.</summary>
public sealed class WebRequestFrameTests
{
    /// <summary>Notes the request's state in Update and LateUpdate, and runs a routine that yields the send.</summary>
    sealed class Watcher : ScriptComponent
    {
        public WebRequest? Request;
        public readonly List<(int Frame, string Where, bool Done)> Seen = new();
        /// <summary>
        /// Stays -1 until the routine resumes, so a routine that never resumed cannot match a real
        /// frame number.
        /// </summary>
        public int ResumedFrame = -1;
        public bool DoneWhenResumed;

        public void Send() => StartRoutine(Wait());

        IEnumerator Wait()
        {
            var operation = Request!.SendAsync();
            yield return operation;
            ResumedFrame = Time.FrameCount;
            DoneWhenResumed = Request.IsDone;
        }

        protected override void Update() => Note("Update");
        protected override void LateUpdate() => Note("LateUpdate");

        void Note(string where)
        {
            // Frames that run before Request is assigned leave no entry.
            if (Request != null) Seen.Add((Time.FrameCount, where, Request.IsDone));
        }
    }

    [Fact]
    public void Done_flips_between_late_update_and_the_next_update_and_a_yielding_routine_resumes_in_that_frame()
    {
        using var fx = new WebFixture();
        var watcher = new SceneObject("Watcher").AddComponent<Watcher>();
        watcher.Request = WebRequest.Get(fx.Server.Url("text"));
        watcher.Send();

        fx.Finish(watcher.Request);

        // Finish stops right after the completing frame, so Time.FrameCount still names it. That
        // frame's LateUpdate note exists and reads not done, which places the change after
        // LateUpdate.
        int lastLate = watcher.Seen.Last(s => s.Where == "LateUpdate").Frame;
        Assert.All(watcher.Seen, s => Assert.False(s.Done));
        Assert.Equal(Time.FrameCount, lastLate);
        Assert.Equal(lastLate, watcher.ResumedFrame);
        Assert.True(watcher.DoneWhenResumed);
        // One more frame adds notes that see the request done.
        fx.Engine.Step();
        Assert.True(watcher.Seen[^1].Done);
    }

    [Fact]
    public void A_refused_request_is_done_only_in_the_first_operations_phase_after_its_send()
    {
        using var fx = new WebFixture();
        // The scheme is one the web policy rejects, yet the refusal must not show until a frame is
        // stepped.
        var request = WebRequest.Get("ftp://127.0.0.1/file");

        request.SendAsync();

        Assert.False(request.IsDone);
        Assert.Equal(WebRequestResult.InProgress, request.Result);
        fx.Engine.Step();
        Assert.Equal(WebRequestResult.ConnectionError, request.Result);
    }

    [Fact]
    public void Sending_twice_hands_back_the_same_operation_and_fetches_once()
    {
        using var fx = new WebFixture();
        var request = WebRequest.Get(fx.Server.Url("text"));

        var first = request.SendAsync();
        var second = request.SendAsync();
        fx.Finish(request);

        Assert.Same(first, second);
        Assert.Same(request, first.Request);
        Assert.True(first.IsDone);
        // The server counts requests by path, so a second fetch would make this 2.
        Assert.Equal(1, fx.Server.Hits("text"));
    }

    [Fact]
    public void Disposing_a_running_request_ends_it_aborted_in_the_next_frame_without_a_log_line()
    {
        using var fx = new WebFixture();
        // This route waits 30 s before it ends, so the request is still running when it is
        // disposed.
        var request = WebRequest.Get(fx.Server.Url("slow"));
        request.SendAsync();

        request.Dispose();
        fx.Engine.Step();

        Assert.True(request.IsDone);
        Assert.Equal((WebRequestResult.ConnectionError, "aborted"), (request.Result, request.Error));
        Assert.Empty(fx.Lines);
    }

    [Fact]
    public void Frames_after_a_finished_request_allocate_nothing()
    {
        using var fx = new WebFixture();
        fx.Fetch(fx.Server.Url("text"));
        // These frames run before the measurement starts, so anything they allocate is not
        // counted.
        fx.Engine.Steps(60);

        // Counts this thread's allocations only, so work on the server's other threads does not
        // disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        fx.Engine.Steps(200);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
