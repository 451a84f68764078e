// The engine host and the game's statics are process-wide, so the tests of one assembly take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
