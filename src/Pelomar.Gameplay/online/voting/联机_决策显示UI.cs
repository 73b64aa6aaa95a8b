namespace Pelomar.Gameplay;

/// <summary>The marks that show who has voted for a button or a map node.</summary>
public sealed class 联机_决策显示UI : Component
{
    public const int Host = 1;
    public const int Client = 2;
    public const int Both = Host | Client;

    [Authored] public SceneObject 已决策_1P = null!;
    [Authored] public SceneObject 已决策_2P = null!;
    [Authored] public SceneObject 已决策_both = null!;

    public void 决策更新(int 值)
    {
        if (值 is not (Host or Client or Both))
        {
            return;
        }

        已决策_1P.SetActive(值 == Host);
        已决策_2P.SetActive(值 == Client);
        已决策_both.SetActive(值 == Both);
    }
}
