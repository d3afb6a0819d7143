namespace Rigsmith.Screens.Tests.Shell;

/// <summary>
/// The rule has one home that every project sees, so that it can be called from here, where the internals of several
/// projects meet, without a choice between copies.
/// </summary>
public sealed class FileFailureTests
{
    public static TheoryData<Exception, bool> Faults => new()
    {
        { new IOException("The disk is full."), true },
        { new DirectoryNotFoundException(), true },
        { new UnauthorizedAccessException(), true },
        { new InvalidDataException(), false },
        { new InvalidOperationException(), false },
        { new FormatException(), false },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFailureOfTheDiskIsToldFromAFaultOfTheGame(Exception fault, bool isFileFailure) =>
        Assert.Equal(isFileFailure, fault.IsFileFailure());
}
