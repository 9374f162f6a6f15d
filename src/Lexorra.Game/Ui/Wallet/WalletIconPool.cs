namespace Corvantis.Lexorra.Ui;

/// <summary>The icons of wallet flights. One that is taken stays hidden until its flight begins.</summary>
internal sealed class WalletIconPool(Node poolObjContainer, float iconSize, int poolSize)
{
    private readonly Stack<Image> _spare = [];

    public Image Take(Picture picture)
    {
        if (!_spare.TryPop(out var icon))
            poolObjContainer.Add(icon = new Image().Named("WalletIcon").Sized(iconSize).Hidden());
        icon.Picture = picture;
        return icon.Scaled(1);
    }

    public void Return(Image icon)
    {
        if (_spare.Count < poolSize)
            _spare.Push(icon.Hidden());
        else
            icon.Node.Destroy();
    }
}
