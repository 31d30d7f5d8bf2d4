namespace Arcade.Engine.Tests.Physics;

/// <summary>Casts a ray straight down from above the origin every frame and counts trigger stays, without allocating.</summary>
public sealed class RayProbe : ScriptComponent
{
    readonly RaycastHit[] hits = new RaycastHit[4];
    public int Found;
    public int Stays;

    protected override void Update() => Found = Physics3D.RaycastNonAlloc(new Vector3(0f, 10f, 0f), Vector3.Down, hits);

    protected override void OnTriggerStay(Collider other) => Stays++;
}
