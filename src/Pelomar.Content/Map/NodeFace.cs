using static Pelomar.Gameplay.地图管理器;

namespace Pelomar.Content;

/// <summary>Adds to a node's button what was drawn for it, and explains it in the map's caption.</summary>
public sealed class NodeFace : Component
{
    /// <summary>Hints at the reward for a battle's challenge.</summary>
    [Authored] public Image Prize = null!;

    private 节点作用类 entry = null!;
    private bool isExplaining;

    private static LocalisedText? Caption => SceneObject.Find(MapScreen.CaptionName)?.Get<LocalisedText>();

    // The last battle offers endless mode in place of a challenge.
    private bool HasChallenge => entry is { 作用: 节点作用.随机场景 or 节点作用.随机场景_boss, 节点场景id: not SceneIds.FinalBoss };

    public void Explain()
    {
        isExplaining = true;
        if (HasChallenge && entry is { 关卡挑战: { } challenge, 关卡奖励: { } reward })
        {
            Caption?.Show("地图_说明_挑战", Texts.General($"地图_说明_{entry.作用}"), challenge.获取词缀描述(), reward.获取词缀描述());
        }
        else
        {
            Caption?.Show(entry.节点场景id == SceneIds.FinalBoss ? "地图_说明_决战" : $"地图_说明_{entry.作用}");
        }
    }

    public void StopExplaining()
    {
        isExplaining = false;
        Caption?.Show(MapScreen.CaptionName);
    }

    protected override void OnStart()
    {
        // The caption keeps the words that were put into it, so a change of language has to explain the node again.
        Localisation.LocaleChanged.Add(ExplainAgain);
        var node = Require<地图节点按钮>().地图节点!;
        entry = node.地图页.FunctionOf(node.节点名);
        if (HasChallenge && entry.关卡奖励 is { } reward)
        {
            Prize.Sprite = reward.禽甲奖励 > 0 ? Icons.Bag : reward.动力奖励 > 0 ? Icons.Power : Icons.Coin;
            Prize.Owner.SetActive(true);
        }

        if (entry.作用 == 节点作用.随机场景_boss)
        {
            foreach (var icon in Owner.Tree().Where(part => part.Name == "icon").ToList())
            {
                icon.ShowingBoss(entry.节点场景id, size: 138);
            }
        }
    }

    private void ExplainAgain()
    {
        if (isExplaining)
        {
            Explain();
        }
    }
}
