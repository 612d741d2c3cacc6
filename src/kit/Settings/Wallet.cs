namespace Quillora.Kit;

/// <summary>The child's coins: one total that the games pay into and the hub shows.</summary>
public static class Wallet
{
    public const string Key = "tot_quillora_coins";

    public static int Coins
    {
        get => TWPlayerPrefs.GetInt(Key, 0);
        set => TWPlayerPrefs.SetInt(Key, value);
    }
}
