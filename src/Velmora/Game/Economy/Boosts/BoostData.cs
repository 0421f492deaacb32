using System.Text.Json.Serialization;
using Velmora.Data.Loading;

namespace Velmora.Data.Boosts;

/// <summary>A one-off or timed advantage. A kind is only its effect: <see cref="BoostSystem"/> charges and times it.</summary>
public abstract class BoostData : DataAsset
{
    public required Sprite Image { get; init; }

    [Term]
    public required string Name { get; init; }

    [Term]
    [JsonPropertyName("description")]
    public required string DescriptionTerm { get; init; }

    /// <summary>Dizivov for one activation when no charge is owned.</summary>
    [NotNegative]
    public float Cost { get; init; }

    /// <summary>Seconds that the effect lasts; 0 for an instant boost.</summary>
    [NotNegative]
    public float Time { get; init; }

    /// <summary>Seconds between two activations paid by an ad; 0 when there are none.</summary>
    public float AdInterval { get; init; }

    public virtual string Description => Localization.Translate(DescriptionTerm);

    /// <summary>Asked before payment. A kind that refuses may tell the player why.</summary>
    public virtual bool CanExecute(GameState state, BoostState boost) => true;

    /// <inheritdoc cref="CanExecute"/>
    public virtual bool CanExecuteSecondButton(GameState state) => true;

    public abstract void Execute(GameState state);

    public virtual void ExecuteSecondButton(GameState state) { }

    /// <summary>Takes effect in exchange for an ad, and calls back once it has.</summary>
    public virtual void ExecuteAdsFree(GameState gameState, BoostState boostState, Action? callback) { }

    /// <summary>Puts a running boost back into factors that have just been rebuilt without it.</summary>
    public virtual void Reapply(GameState state) { }

    /// <summary>Undoes <see cref="Execute"/> when the time is up.</summary>
    public virtual void Reset(GameState state) { }
}
