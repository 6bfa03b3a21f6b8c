// The device and the game's managers are process-wide, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
