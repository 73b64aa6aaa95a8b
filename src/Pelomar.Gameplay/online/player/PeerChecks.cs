using static Pelomar.Gameplay.联机玩家控件;

namespace Pelomar.Gameplay;

/// <summary>Holds the numbers and names that a peer sends against the content, and notes what is refused.</summary>
public static class PeerChecks
{
    // Far beyond any battlefield, and near enough for physics and the position stream.
    private const float FieldRadius = 500f;

    /// <summary>Passes the verdict on, and logs the message as dropped if it is no.</summary>
    public static bool Accept(bool sound, string otherwise)
    {
        if (!sound)
            Network.Refuse($"it carries {otherwise}");
        return sound;
    }

    public static bool AcceptPlace(Vector2 place) => Accept(place.Length() < FieldRadius, "a place off the field");

    public static bool IsHero(int id) => Partners.Find<yx英雄库>()?.获取英雄(id) is not null;

    public static bool IsDifficulty(int id) => Partners.Find<数据库_难度解锁>()?.获取难度数据(id) is not null;
}
