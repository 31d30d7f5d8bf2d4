/*
 * Drives the message queue through a headless host at a fixed 0.25 s a frame and checks in which
 * frame each posted callback runs. Messages go in through Messenger, the host plays the frames,
 * and the Calls recorder notes a name with Time.FrameCount, so a test can compare both order and
 * pass. Cancel and Is are checked against what is left waiting. xUnit builds a new instance for
 * each case, so host, recorder and argument objects are fresh.
 */
namespace Arcade.Game.Tests.Core;

public class MessageQueueTests : IDisposable
{
    const double Frame = 0.25;

    readonly HeadlessHost host;
    readonly Calls calls = new();
    readonly object a = new(), b = new();

    public MessageQueueTests()
    {
        // The application has to be up before a test posts, since Messenger.Post returns null and
        // keeps nothing while none exists.
        host = EngineHost.CreateHeadless(TestGame.EmptyScenes(1, TestGame.BuildApplication));
        host.Step(Frame);
    }

    public void Dispose() => host.Dispose();

    CMessageQueue Queue => ApplicationBehaviourBase.This!.MessageQueue!;

    /// <summary>Records which frame's after-frame pass ran each callback.</summary>
    public sealed class Calls
    {
        public readonly List<(string name, int frame)> Ran = new();

        public void funcA(object? wParam, object? lParam) => Ran.Add(("A", Time.FrameCount));
        public void funcB(object? wParam, object? lParam) => Ran.Add(("B", Time.FrameCount));
        /// <summary>
        /// Leaves no entry of its own, so an entry in Ran can only come from the nested post.
        /// </summary>
        public void funcPostsA(object? wParam, object? lParam) => Messenger.Post(funcA, 0f);
    }

    /// <summary>
    /// Passes are counted from the first frame after posting. A delay of 0.5 is used up by two
    /// frames of 0.25 and the message runs in the third, so passesAfterNext is 2. Skip 2 then adds
    /// one pass, while skip 1 adds none.
    /// </summary>
    [Theory]
    [InlineData("no delay, no skip: the next pass", 0f, 0, 0)]
    [InlineData("skip 1: one pass later", 0f, 1, 1)]
    [InlineData("skip 3: the passes of F, F+1, F+2 count it down", 0f, 3, 3)]
    [InlineData("delay 0.5 at 0.25 s a frame: the pass after it ran out", 0.5f, 0, 2)]
    [InlineData("skip 1 after a delay runs with skip 0", 0.5f, 1, 2)]
    [InlineData("skip 2 after a delay: one pass more", 0.5f, 2, 3)]
    public void A_message_runs_in_the_pass_its_delay_and_skip_allow(string rule, float delay, int skip, int passesAfterNext)
    {
        int nextFrame = Time.FrameCount + 1;
        Messenger.Post(calls.funcA, null, null, delay, skip);

        host.StepFrames(8, Frame);

        Assert.True(calls.Ran.Count == 1, rule);
        Assert.Equal(nextFrame + passesAfterNext, calls.Ran[0].frame);
    }

    [Fact]
    public void Shorter_delays_run_first_whatever_the_posting_order()
    {
        Messenger.Post(calls.funcB, 1.0f);
        Messenger.Post(calls.funcA, 0.5f);

        host.StepFrames(8, Frame);

        Assert.Equal(new[] { "A", "B" }, calls.Ran.Select(r => r.name));
    }

    [Fact]
    public void Skip_1_and_skip_0_with_the_same_delay_run_in_the_same_pass()
    {
        Messenger.Post(calls.funcB, null, null, 0.5f, 1);
        Messenger.Post(calls.funcA, null, null, 0.5f, 0);

        host.StepFrames(8, Frame);

        Assert.Equal(2, calls.Ran.Count);
        Assert.Equal(calls.Ran[0].frame, calls.Ran[1].frame);
    }

    [Fact]
    public void A_message_posted_by_a_running_callback_can_run_in_the_same_pass()
    {
        Messenger.Post(calls.funcPostsA, 0f);

        host.Step(Frame);

        // Time.FrameCount still names the frame just stepped; a nested post left for the next
        // frame would leave Ran empty here.
        Assert.Equal(new[] { ("A", Time.FrameCount) }, calls.Ran);
    }

    [Fact]
    public void The_queue_runs_after_every_other_after_frame_hook()
    {
        new SceneObject("Poster").AddComponent<LateUpdatePoster>().target = calls;

        // One step is enough only if LateUpdate posts before the queue's pass; in the reverse
        // order the message would still be waiting.
        host.Step(Frame);

        Assert.Equal(new[] { ("A", Time.FrameCount) }, calls.Ran);
    }

    /// <summary>Created after the queue, so without the queue's later order its pass would come first.</summary>
    public sealed class LateUpdatePoster : ScriptComponent
    {
        internal Calls? target;
        bool posted;

        protected override void LateUpdate()
        {
            if (posted || target == null) return;
            posted = true;
            Messenger.Post(target.funcA, 0f);
        }
    }

    /// <summary>
    /// With null all three funcA messages go. With "a" only the one posted with a goes, and those
    /// posted with b and null stay, which gives 2.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("a", 2)]
    public void Cancel_removes_the_callback_s_messages_and_a_given_argument_narrows_it(string? cancelWith, int left)
    {
        Messenger.Post(calls.funcA, a, null, 1f);
        Messenger.Post(calls.funcA, b, null, 1f);
        Messenger.Post(calls.funcA, null, null, 1f);
        Messenger.Post(calls.funcB, a, null, 1f);

        Messenger.Cancel(calls.funcA, Arg(cancelWith));

        // Delegate equality compares target and method, so a newly converted delegate matches the
        // stored one.
        Assert.Equal(left, Queue.Messages.Count(m => m.CallBack == (CallBack)calls.funcA));
        Assert.True(Messenger.Is(calls.funcB, a));
        Assert.False(Messenger.Is(calls.funcA, a));
    }

    [Theory]
    [InlineData("funcA", null, true)]
    [InlineData("funcA", "a", true)]
    [InlineData("funcA", "b", false)]
    [InlineData("funcB", null, false)]
    [InlineData("funcA of another target", null, false)]
    public void Is_matches_callback_target_and_given_arguments(string callback, string? wParam, bool expected)
    {
        Messenger.Post(calls.funcA, a, null, 1f);
        // The same method on a second object, so only the delegate's target tells it from the
        // posted callback.
        var other = new Calls();
        CallBack asked = callback switch
        {
            "funcA" => calls.funcA,
            "funcB" => calls.funcB,
            _ => other.funcA,
        };

        Assert.Equal(expected, Messenger.Is(asked, Arg(wParam)));
    }

    [Fact]
    public void Is_is_false_once_the_message_has_run()
    {
        Messenger.Post(calls.funcA, 0f);
        Assert.True(Messenger.Is(calls.funcA));

        host.Step(Frame);

        Assert.False(Messenger.Is(calls.funcA));
    }

    /// <summary>
    /// Attribute arguments must be constants, so the cases name the objects by key; null means the
    /// argument is not compared.
    /// </summary>
    object? Arg(string? key) => key switch
    {
        "a" => a,
        "b" => b,
        _ => null,
    };
}
