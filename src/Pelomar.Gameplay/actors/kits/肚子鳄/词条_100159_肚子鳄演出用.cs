namespace Pelomar.Gameplay;

/// <summary>The crocodile's muzzle smoke, for anything else that fires a cannon.</summary>
public sealed class 词条_100159_肚子鳄演出用 : Trait
{
    private void 攻击发动()
    {
        if (攻击模块?.炮口位置 is { } muzzle)
        {
            预制体.肚子鳄_枪口火花.Create(muzzle.Position, muzzle.Rotation);
        }
    }
}
