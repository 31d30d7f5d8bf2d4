// The engine keeps its running state in statics, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
