namespace Rigsmith.Core.Career;

/// <summary>What one step of the calendar came to.</summary>
public enum CalendarStep
{
    /// <summary>Time passed, or the career is long over. Computers mine.</summary>
    Ordinary,

    /// <summary>The year turned. Computers mine.</summary>
    NewYear,

    /// <summary>The year is full but waits for the order on the build screen. Nothing mines.</summary>
    Held,

    /// <summary>The last year was completed just now. Nothing mines.</summary>
    CareerEnded,
}
