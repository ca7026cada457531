namespace Brindle.Foundation;

/// <summary>The value is the index of the country's flag in <see cref="PlayerConfig.Flags"/>.</summary>
public enum AICountry
{
    US,
    UK,
    China,
    France,
    Brazil,
    Canada,
    Italy,
    Germany,
    Australia,
    India,
    Morocco,
    SouthKorea,
    DominicanRepublic,
}
