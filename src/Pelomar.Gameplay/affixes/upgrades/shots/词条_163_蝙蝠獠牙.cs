namespace Pelomar.Gameplay;

/// <summary>Every shot heals the unit by 2% of its health.</summary>
public sealed class 词条_163_蝙蝠獠牙() : Affix(163, "蝙蝠獠牙")
{
    private const float Share = 0.02f;

    private void 攻击发动() => Send(消息.受到治疗, 基本属性.当前生命值上限 * Share);
}
