namespace Corvantis.Lexorra.Social;

/// <summary>Asks the device for a permission that the game lacks, without waiting for the answer.</summary>
public static class AndroidPermissionRequester
{
    private const int RequestCode = 1001;

    public static void RequestPermission(string permission)
    {
        if (!Device.Gallery.HasPermission(permission))
            Device.Gallery.RequestPermission(permission, RequestCode);
    }
}
