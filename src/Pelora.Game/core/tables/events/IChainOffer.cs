namespace Pelora.Game;

/// <summary>A step of an offer chain: free, or the product of a row of the product table.</summary>
public interface IChainOffer
{
    int Id { get; }

    /// <summary>A product string of up to three entries.</summary>
    string Reward { get; }

    int Condition { get; }

    int ProductId { get; }

    /// <summary>Which background it has, counted from 1.</summary>
    int Color { get; }

    bool IsFree => Condition == 0;
}
