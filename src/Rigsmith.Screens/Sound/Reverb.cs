namespace Rigsmith.Screens.Sound;

/// <summary>The sound of a soft room: four echoes that feed into each other and lose their treble each time.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.8f;
    private const float Treble = 0.35f;

    // Keeps a dying echo from reaching the tiny numbers that processors are very slow at.
    private const float Floor = 1e-12f;

    // Prime lengths, so that the echoes never line up into a tone.
    private readonly float[][] lines = [new float[1931], new float[2557], new float[3271], new float[4153]];
    private readonly float[] echoes = new float[4];
    private int frame;

    public (float Left, float Right) Next(float input)
    {
        var sum = 0f;
        for (var i = 0; i < lines.Length; i++)
        {
            echoes[i] += (lines[i][frame % lines[i].Length] - echoes[i]) * Treble;
            sum += echoes[i];
        }

        for (var i = 0; i < lines.Length; i++)
            lines[i][frame % lines[i].Length] = input + (echoes[i] - sum / 2) * Feedback + Floor;

        frame++;
        return ((echoes[0] - echoes[2]) * 0.45f, (echoes[1] - echoes[3]) * 0.45f);
    }
}
