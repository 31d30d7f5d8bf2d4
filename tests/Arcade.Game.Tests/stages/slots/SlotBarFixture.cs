namespace Arcade.Game.Tests.Stages.Slots;

/// <summary>
/// The smallest world a slot bar works in: a headless host with a minimal application (so that
/// <see cref="Messenger"/> runs), a stage object, and a bar built by <see cref="SlotBarKit"/>.
/// Pieces are plain <see cref="PieceBehaviour"/> objects named after their kind, one letter each.
/// </summary>
public sealed class SlotBarFixture<TStage> : IDisposable where TStage : StageBehaviour, new()
{
    /// <summary>Exact in binary, so that frame sums are exact.</summary>
    public const double Frame = 1.0 / 64.0;

    /// <summary>Frames of 1/64 s until a step's 0.365 s have passed: 23 frames are 0.359 s, 24 are 0.375 s.</summary>
    public const int StepFrames = 24;

    readonly FrameAction frameAction;

    public SlotBarFixture(int slots)
    {
        var config = new EngineConfig { RegisterResources = Register };
        config.BuildList.Add(new SceneDefinition("Startup", TestGame.BuildApplication));
        Host = EngineHost.CreateHeadless(config);
        Host.Step(Frame);
        Stage = new SceneObject("Stage").AddComponent<TStage>();
        Bar = SlotBarKit.Build(new SceneObject("Field"), new Vector3(0f, 0f, -3f), slots);
        frameAction = new SceneObject("FrameAction").AddComponent<FrameAction>();
        Host.Step(Frame);
    }

    static void Register(ResourceRegistry resources)
    {
        Templates.Register(resources);
        SlotContent.Register(resources);
    }

    public HeadlessHost Host { get; }
    public TStage Stage { get; }
    public SlotController Bar { get; }

    public void Steps(int frames) => Host.StepFrames(frames, Frame);

    /// <summary>Runs the action inside the next frame, the way a car or a block arrives at the bar.</summary>
    public void During(Action action)
    {
        frameAction.action = action;
        Host.Step(Frame);
    }

    public PieceBehaviour Piece(char kind)
    {
        var piece = new SceneObject(kind.ToString()).AddComponent<PieceBehaviour>();
        piece.Node.Position = new Vector3(0f, 0f, 2f);
        return piece;
    }

    /// <summary>Fills the slots as the text shows, one letter a kind and '_' an empty slot; every piece sits in its slot.</summary>
    public void Arrange(string layout)
    {
        var slots = Bar.Slots();
        for (int i = 0; i < layout.Length; i++)
        {
            if (layout[i] == '_') continue;
            var piece = Piece(layout[i]);
            slots[i].In(piece, false);
            piece.Node.Position = slots[i].GetPosition();
        }
    }

    /// <summary>The bar as text: the kind of each slot's piece, '_' for an empty slot.</summary>
    public string Layout()
    {
        var slots = Bar.Slots();
        var text = new char[slots.Count];
        for (int i = 0; i < slots.Count; i++)
        {
            var piece = slots[i].Piece();
            text[i] = piece == null ? '_' : piece.Owner.Name[0];
        }
        return new string(text);
    }

    /// <summary>True when every held piece stands at its slot's position.</summary>
    public bool AllSeated()
    {
        var slots = Bar.Slots();
        for (int i = 0; i < slots.Count; i++)
        {
            var piece = slots[i].Piece();
            if (piece != null && (piece.GetPosition() - slots[i].GetPosition()).Magnitude > 1e-4f) return false;
        }
        return true;
    }

    /// <summary>The bar's step now in the message queue, or "" when it is idle.</summary>
    public string Queued()
    {
        if (Messenger.Is(Bar.funcSort)) return "funcSort";
        if (Messenger.Is(Bar.funcMerge)) return "funcMerge";
        if (Messenger.Is(Bar.funcJudge)) return "funcJudge";
        return Messenger.Is(Bar.funcNext) ? "funcNext" : "";
    }

    public void Dispose() => Host.Dispose();
}
