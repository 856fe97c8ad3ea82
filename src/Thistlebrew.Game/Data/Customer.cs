using System.Text.Json;
using System.Text.Json.Serialization;
using Thistlebrew.Game.Core.Stats;

namespace Thistlebrew.Game.Data;

/// <summary>Anyone who comes to the counter.</summary>
public class CustomerBase
{
    /// <summary>Which character is drawn.</summary>
    [JsonPropertyOrder(-1)]
    public string CharacterId { get; set; } = "";

    [JsonPropertyOrder(-1)]
    public int CustomerId { get; set; }
}

/// <summary>A customer who orders board items and pays for them.</summary>
public sealed class Customer : CustomerBase, IJsonOnDeserialized
{
    public Customer() { }

    /// <summary>Another visit with the same order, under a fresh id. The order and price records are shared.</summary>
    public Customer(Customer model)
    {
        (CharacterId, CustomerId) = (model.CharacterId, AppData.Instance.TakeCustomerId());
        (Orders, LevelRequirement) = (model.Orders, model.LevelRequirement);
        (Price, PriceSecondary) = (model.Price, model.PriceSecondary);
    }

    /// <summary>One entry for each item to hand over.</summary>
    public BoardItem[] Orders { get; set; } = [];
    public BoardItem Price { get; set; } = new();

    /// <summary>A second reward; a nameless one means none too.</summary>
    public BoardItem? PriceSecondary { get; set; }

    /// <summary>The player level needed before the customer is served; 0 for none.</summary>
    public int LevelRequirement { get; set; }

    public bool HasSecondaryPrice => PriceSecondary?.IsValid() == true;

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (Orders.Any(order => order is null))
            throw new JsonException("An order is missing its item.");
    }
}
