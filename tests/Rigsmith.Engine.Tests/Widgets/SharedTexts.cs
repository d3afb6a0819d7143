namespace Rigsmith.Engine.Tests.Widgets;

/// <summary>Tests that count what all labels share, which no other test may add to meanwhile.</summary>
[CollectionDefinition(nameof(SharedTexts), DisableParallelization = true)]
public sealed class SharedTexts;
