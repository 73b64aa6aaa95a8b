namespace Pelomar.Gameplay;

/// <summary>Heals 20 for each kill.</summary>
public sealed class 词条_126_强效充能() : Affix(126, "强效充能")
{
    public float 生命值加成 = 20f;

    private void 击杀判断() => TrySend(消息.受到治疗, 生命值加成);
}
