using System.Collections.Immutable;
using Rigsmith.Core.Assembly;
using Rigsmith.Core.Shopping;

namespace Rigsmith.Tools.Building.Planning;

/// <summary>A computer under construction and the steps that led to it. Adding a part makes a new draft.</summary>
internal sealed record Draft(Player Buyer, PC Computer, ImmutableList<BuildStep> Steps, ArrayStep? Array = null)
{
    public MB Board => Computer.MB;

    public int Price => Computer.GetTotalCost(Buyer.Year);

    /// <summary>Puts each part of an offer into the best free place; null when one of them finds none.</summary>
    public Draft? With<T>(Offer<T> offer) =>
        With(offer.Item, offer.Count, computer => FreePlaces.For(offer.Item, computer));

    /// <summary>Puts a part into one place; null when it does not go there.</summary>
    public Draft? With(ShopItem item, Place place) => With(item, 1, _ => [place]);

    public Draft? With(ArrayStep array)
    {
        var computer = PC.DeepCopy(Computer);
        return array.Create(computer, Buyer) ? this with { Computer = computer, Array = array } : null;
    }

    /// <summary>This draft if its computer passes the test, else null.</summary>
    public Draft? If(Func<PC, bool> test) => test(Computer) ? this : null;

    private Draft? With(ShopItem item, int count, Func<PC, IEnumerable<Place>> places)
    {
        var (computer, steps) = (Computer, Steps);
        for (var installed = 0; installed < count; installed++)
        {
            var step = places(computer).Select(place => new BuildStep(place, item))
                .FirstOrDefault(step => step.IsAllowed(computer, Buyer));
            if (step is null)
                return null;

            if (installed == 0)
                computer = PC.DeepCopy(computer);
            if (!step.Install(computer, Buyer))
                return null;

            steps = steps.Add(step);
        }

        return this with { Computer = computer, Steps = steps };
    }
}
