namespace Rigsmith.Core.Localization;

/// <summary>An interface language: its code, its name in its own words and its name in English.</summary>
public sealed record Language(string Code, string OwnName, string EnglishName);
