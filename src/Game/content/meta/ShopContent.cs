namespace Zelvoria;

/// <summary>The templates and pictures of the shop, the sign-in, the wheel and the options.</summary>
public static class ShopContent
{
    public static void Register(ResourceCatalog resources)
    {
        ShopArt.Register(resources);
        ShopPanelTemplate.Register(resources);
        SignInPanelTemplate.Register(resources);
        LotteryPanelTemplate.Register(resources);
        OptionPanelTemplate.Register(resources);
    }
}
