namespace Corlisk;

/// <summary>Several contents under one price.</summary>
public sealed class BundleItem : BuyableShopItem
{
    /// <summary>The ids of the catalogue's bundle contents, in the order in which they are granted.</summary>
    public List<string> contentIds = [];

    public List<string> ContentIds => contentIds;

    public override void ItemBoughtCallback()
    {
        foreach (var contentId in contentIds)
        {
            if (ShopCatalog.Instance.GetBundleContentItem(contentId) is { } content)
                content.BundleBoughtCallback();
            else
                Journal.Error($"Unable to grant {contentId} of the bundle {id} (UnknownId)");
        }
    }
}
