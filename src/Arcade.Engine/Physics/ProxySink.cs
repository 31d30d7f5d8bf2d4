using Jitter2.Collision;
using Jitter2.DataStructures;

namespace Arcade.Engine;

/// <summary>Collects the proxies a tree query finds into a list kept by the caller, so a query allocates nothing.</summary>
internal readonly struct ProxySink : ISink<IDynamicTreeProxy>
{
    readonly List<IDynamicTreeProxy> into;

    public ProxySink(List<IDynamicTreeProxy> into) => this.into = into;

    public void Add(in IDynamicTreeProxy proxy) => into.Add(proxy);
}
