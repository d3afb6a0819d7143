namespace Rigsmith.Screens.Software;

/// <summary>What the benchmark menu opens beside its list of programs.</summary>
internal interface IBenchmark
{
    Node Panel { get; }

    /// <summary>Measures the computer on the build screen and fills the panel.</summary>
    void Run();
}
