// The device and the game's managers are process-wide, so the tests take turns, in one collection. Only the tables that the
// headless player plays in processes of its own (WalkthroughTests) are a collection apart, which runs beside the rest.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
