namespace Rigsmith.Engine.Layout;

/// <summary>One child's claim on the length of a row or column.</summary>
internal record struct Share(float Length, float Least, float Most, float Grow, bool Shrinks)
{
    private const int SearchSteps = 20;

    /// <summary>Settles each length: growing children divide what is left, and the longest give way first.</summary>
    public static void Divide(Span<Share> shares, float room)
    {
        foreach (ref var share in shares)
        {
            if (share.Grow > 0)
                share.Length = share.Least;
        }

        if (Total(shares, float.PositiveInfinity) > room)
            Shrink(shares, room);
        else
            Expand(shares, room);
    }

    public static float Total(ReadOnlySpan<Share> shares, float cap = float.PositiveInfinity)
    {
        var total = 0f;
        foreach (var share in shares)
            total += share.Capped(cap);

        return total;
    }

    private static void Shrink(Span<Share> shares, float room)
    {
        float low = 0, high = Math.Max(room, 0);
        for (var step = 0; step < SearchSteps; step++)
        {
            var cap = (low + high) / 2;
            (low, high) = Total(shares, cap) > room ? (low, cap) : (cap, high);
        }

        foreach (ref var share in shares)
            share.Length = share.Capped(low);
    }

    private static void Expand(Span<Share> shares, float room)
    {
        // A child that meets one of its limits stops growing, and the others divide the rest anew.
        for (var settled = false; !settled;)
        {
            float left = room, weight = 0;
            foreach (var share in shares)
                (left, weight) = share.Grow > 0 ? (left, weight + share.Grow) : (left - share.Length, weight);

            settled = true;
            foreach (ref var share in shares)
            {
                if (share.Grow > 0 && !share.Take(left * share.Grow / weight))
                    settled = false;
            }
        }
    }

    private bool Take(float offer)
    {
        Length = Math.Max(Least, Math.Min(offer, Most));
        if (Length != offer)
            Grow = 0;

        return Grow > 0;
    }

    private readonly float Capped(float cap) => Shrinks ? Math.Max(Least, Math.Min(Length, cap)) : Length;
}
