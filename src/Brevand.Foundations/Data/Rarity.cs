namespace Brevand.Data;

/// <summary>How seldom something is come by.</summary>
public enum Rarity { Normal, Low, Medium, High, VeryHigh, Legend, ParametersCount }
