namespace Pelomar.Gameplay;

/// <summary>Calls down a pack of pup pods, first taking away what is left of its last call, pods and pups alike.</summary>
public sealed class 词条_100115_阿法狗() : SummoningSkill(10f)
{
    protected override void 技能实现()
    {
        当前存在召唤物.ForEach(Dismiss);
        当前存在召唤物.Clear();
        if (召唤物数量 == 2)
        {
            CallWaves(0f, 0.2f);
        }
        else if (召唤物数量 == 3)
        {
            CallWaves(0f, 0.3f, 0.6f);
        }
    }
}
