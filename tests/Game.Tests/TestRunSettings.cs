// The game keeps its single instances in class-wide fields (GameController._this and the like),
// so two games must never run at the same time in this process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
