namespace Arcade.Engine;

internal enum SystemPhase
{
    FixedStep,
    InterfaceEvents,
    Animate,
    Layout,
    Operations,
}
