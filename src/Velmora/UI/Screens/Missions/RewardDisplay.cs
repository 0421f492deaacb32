/*
 * Builds an image and a label once, without a sprite at first, and overwrites both from the reward
 * at each UpdateReward.
 */
using Velmora.Data.Missions.Rewards;

namespace Velmora.UI;

/// <summary>One mission's reward.</summary>
public sealed class RewardDisplay
{
    private readonly Image _image;
    private readonly Label _amount;

    public RewardDisplay() => Node = Kit.Amount(null, textSize: 38).Ref(out _image).Ref(out _amount);

    public Node Node { get; }

    public void UpdateReward(IReward reward) => (_image.Sprite, _amount.Text) = (reward.Image, reward.Amount);
}
