namespace Rigsmith.Tools.Building.Planning;

/// <summary>The ways of going through a list of offers that the planning steps share.</summary>
internal static class Offers
{
    extension<T>(IEnumerable<Offer<T>> offers)
    {
        /// <summary>Each part in every number up to the most, cheapest first.</summary>
        public IEnumerable<Offer<T>> InSetsOfUpTo(int most) =>
            offers.SelectMany(offer => Enumerable.Range(1, most).Select(offer.Times)).OrderBy(set => set.Price);

        /// <summary>
        /// The first offer that works out, and after it only those that work out and beat all before them in one of
        /// the merits: nothing else is worth its higher price.
        /// </summary>
        public IEnumerable<Draft> WorthTrying(Func<Offer<T>, Draft?> attempt, params Func<Offer<T>, float>[] merits)
        {
            List<Offer<T>> taken = [];
            foreach (var offer in offers)
            {
                var isBetter = taken.Count == 0 || merits.Any(merit => taken.All(old => merit(offer) > merit(old)));
                if (!isBetter || attempt(offer) is not { } draft)
                    continue;

                taken.Add(offer);
                yield return draft;
                if (merits.Length == 0)
                    yield break;
            }
        }
    }
}
