namespace Arcade.Engine;

/// <summary>Orders a component type's hooks within each pass: lower values run first (default 0).</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute : Attribute
{
    public ExecutionOrderAttribute(int order) { Order = order; }
    public int Order { get; }
}
