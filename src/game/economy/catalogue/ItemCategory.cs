/*
 * Keys the equipped-item slots; None stands for an item in no tab.
 */
namespace Brindle.Economy;

public enum ItemCategory
{
    None,
    Hats,
    Outfits,
    Bikes,
    Wheels,
    Styles,
}
