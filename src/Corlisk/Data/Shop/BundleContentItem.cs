namespace Corlisk;

/// <summary>Something that is only sold inside a bundle.</summary>
public abstract class BundleContentItem : ShopItem
{
    /// <summary>Grants the content, once its bundle has been paid for.</summary>
    public abstract void BundleBoughtCallback();
}
