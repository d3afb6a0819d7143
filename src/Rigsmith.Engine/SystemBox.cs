namespace Rigsmith.Engine;

/// <summary>What the system's own message box shows: a title, words and the buttons that answer it.</summary>
/// <param name="Answers">
/// The buttons' captions, in order from the left. The first keeps things as they are: Enter and Escape press it.
/// </param>
public sealed record SystemBox(BoxKind Kind, string Title, string Text, IReadOnlyList<string> Answers);
