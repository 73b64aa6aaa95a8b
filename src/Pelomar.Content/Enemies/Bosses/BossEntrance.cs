namespace Pelomar.Content;

/// <summary>Lets a boss burst onto the field with a roar, and tells the player what to expect of it.</summary>
public sealed class BossEntrance : UnitComponent
{
    protected override void OnStart()
    {
        if (Partners.Peek<刷怪器>() is null)
        {
            return;
        }

        Audio.Play(Sounds.Roar);
        粒子对象池.Play(Effects.震地爆炸, Position)?.LocalScale = new Vector2(3.5f);
        广播器.Announce($"首领_登场_{基本属性.ID}", 6f);
    }
}
