namespace Pelomar.Gameplay;

/// <summary>The co-op session: which side this process is on.</summary>
public sealed class Steam联机管理器 : Component
{
    /// <summary>A side of the session; also the owner of a unit, a record or a decision.</summary>
    public enum 联机状态 { 未联机, 主机端, 客户端 }

    public static 联机状态 当前联机状态;
}
