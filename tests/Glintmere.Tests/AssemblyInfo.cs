// A process holds one running app, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
