// The game keeps its single instances in class-wide fields (GameController._this,
// tipsController._this, dontDestory.isCloing), so scenes of parallel tests would see each other.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
