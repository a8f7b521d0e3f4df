using Tarnholt.Engine;

namespace Tarnholt.Game.Tasks;

/// <summary>An offer to bring items to a client; the reward is a drawn base plus what the items are worth.</summary>
[Serializable]
public abstract class incTaskItem : incTask
{
    public const int TitleCount = 10;

    protected abstract int ItemId { get; }
    protected abstract int ItemCount { get; }
    protected abstract int Reward { get; }
    protected abstract int TitleId { get; }

    /// <summary>The draws come in this order: the reward first, then the wording.</summary>
    protected static (int reward, int titleId) Draw(int rewardFrom, int rewardTo, int itemId, int count)
    {
        int reward = Rng.Range(rewardFrom, rewardTo) + TaskTexts.ItemPrice(itemId) * count;
        return (reward, Rng.Range(0, TitleCount));
    }

    /// <summary>The offer's wording from its block, filled with the item, the count and the reward.</summary>
    protected string Name(Func<Data.TextManager, int, string> title) =>
        TaskTexts.Fill(TaskTexts.Texts is { } t ? title(t, TitleId) : Data.TextManager.ErrorText,
            TaskTexts.ItemName(ItemId), ItemCount, Reward);
}
