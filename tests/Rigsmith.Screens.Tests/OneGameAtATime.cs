// There is one running game, Main.S, and the glyph caches belong to one thread.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
