namespace UI;

/// <summary>Decor that follows a shop's pages.</summary>
public interface IShopModuleUI
{
    void OnShopPageUpdate(int page);

    void Exit();
}
