namespace Arcade.Game.Showcase;

/// <summary>After the hosts' first frame: fills the ranking, binds the plates, greys one figure and keeps another flashing.</summary>
internal sealed class ShowcaseDirector : ScriptComponent
{
    public HostBehaviour[] hosts = Array.Empty<HostBehaviour>();
    public NamePlateBehaviour[] plates = Array.Empty<NamePlateBehaviour>();
    public PlayRankingBehaviour? ranking;
    int frame;

    protected override void LateUpdate()
    {
        frame++;
        if (frame == 2) Begin();
        Place();
    }

    void Begin()
    {
        if (ranking != null) ranking.Reset();
        for (int i = 0; i < hosts.Length; i++)
        {
            plates[i].Set(hosts[i]);
            plates[i].SetLife(1f - i * 0.17f);
        }
        hosts[3].GetComponent<ShowcaseTarget>()!.GrayOut();
        plates[3].SetLife(0f);
        hosts[1].GetComponent<DamageFlick>()!.ON(100f);
    }

    /// <summary>Each plate over its figure's head, from the main camera into the 1024-wide canvas.</summary>
    void Place()
    {
        var camera = Camera.Main;
        if (camera == null) return;
        float scale = 1024f / Screen.Width;
        for (int i = 0; i < hosts.Length && i < plates.Length; i++)
        {
            var screen = camera.WorldToScreenPoint(hosts[i].Node.Position + new Vector3(0f, 2.9f, 0f));
            var rect = plates[i].Transform!;
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.Zero;
            rect.AnchoredPosition = new Vector2(screen.x * scale, screen.y * scale);
        }
    }
}
