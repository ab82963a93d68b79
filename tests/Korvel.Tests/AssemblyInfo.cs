// The game keeps process-wide state, so only one can run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
