namespace Arcade.Game;

/// <summary>
/// The stage object of the game's stage scenes: hides a parking stage's cars at creation, starts the
/// stage's opening three frames after its first frame (or when the loading view goes away), reports the
/// level start, and decides when a parking stage is cleared.
/// </summary>
public class GenericStageBehaviour : StageBehaviour
{
    const int StartupFrames = 3;
    const float TutorialDelay = 1.65f;

    public static GenericStageBehaviour? generic;
    static readonly RunState.Token reset = RunState.Register(static () => generic = null);

    readonly List<CarBehaviour> hidden = new();

    public static GenericStageBehaviour? Generic() => generic;

    protected override void Awake()
    {
        if (cachedTransform != null) return;
        generic = this;
        base.Awake();
        HideCars();
    }

    void HideCars()
    {
        Owner.GetComponentsInChildren(false, hidden);
        for (int i = 0; i < hidden.Count; i++) Utility.Inactive(hidden[i].Owner);
        hidden.Clear();
    }

    protected override void Start()
    {
        base.Start();
        if (CounterBehaviour.current != null) CounterBehaviour.current.Initialize();
        if (!ViewLoading.Is()) Messenger.PostSkip(funcStartup, StartupFrames);
        LevelEvent.SendStart();
    }

    public void funcStartup(object? wParam, object? lParam) => Startup();

    /// <summary>The opening: the active cars pop in, and the tutorial starts a little later.</summary>
    public override void Startup()
    {
        var cars = CarBehaviour.cars;
        for (int i = 0; i < cars.Count; i++)
        {
            var car = cars[i];
            if (car != null && car.Owner.ActiveInHierarchy) car.Opening();
        }
        var tutorial = TutorialBehaviour.current;
        if (tutorial != null) Messenger.Post(tutorial.funcOpening, TutorialDelay);
    }

    /// <summary>False while the slot bar still has work queued; otherwise whether every road is empty.</summary>
    public override bool CheckClear()
    {
        var slot = SlotController.current;
        if (slot != null && (slot.IsWait() || slot.IsAction())) return false;
        // A block stage has no roads: it is clear only once its stack is empty.
        var stack = BlockController.current;
        if (stack != null && stack.GetBlockCount() > 0) return false;
        return RoadBehaviour.IsAllClear();
    }

    public bool IsAllCorrect() => true;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (ReferenceEquals(generic, this)) generic = null;
    }
}
