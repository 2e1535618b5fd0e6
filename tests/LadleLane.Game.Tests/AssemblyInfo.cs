// A process holds one stage at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
