namespace Velmora.Data.Loading;

/// <summary>Marks a list of <see cref="GameConfig"/> whose entries stand in a file of their own, named without ".json".</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class TableAttribute(string name) : Attribute
{
    public string File { get; } = name + ".json";
}

/// <summary>The number, or each number of the list, lies between the bounds, both included.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public class InRangeAttribute(double min, double max) : Attribute
{
    public virtual string Demand => FormattableString.Invariant($"must be between {min} and {max}");

    public bool Allows(double value) => value >= min && value <= max;
}

public sealed class PositiveAttribute() : InRangeAttribute(double.Epsilon, double.MaxValue)
{
    public override string Demand => "must be above 0";
}

public sealed class NotNegativeAttribute() : InRangeAttribute(0, double.MaxValue)
{
    public override string Demand => "must not be negative";
}

/// <summary>The length of the list lies between the bounds, both included.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class CountAttribute(int min, int max = int.MaxValue) : Attribute
{
    public string Demand =>
        min == max ? $"must have {min} entries"
        : max == int.MaxValue ? $"must have {min} or more entries"
        : $"must have {min} to {max} entries";

    public bool Allows(int count) => count >= min && count <= max;
}

/// <summary>The text, or each text of the list, is a term that the translations know. An empty text passes.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class TermAttribute : Attribute;
