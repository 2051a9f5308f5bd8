/*
 * Edits the Android manifest found under the project folder. Manifest loads it on first use,
 * AddPermission appends a uses-permission element to the root unless one with the same name is
 * there, and AddAllPermissions does so for the fixed list. Nothing is written back to the file, so
 * a caller that wants to keep the change must save Manifest.
 */
using System.Xml.Linq;

namespace Lumora.Tools.Utils;

/// <summary>Adds the permissions that the SDK needs to a project's manifest, in memory.</summary>
public sealed class AndroidManifestParser(string projectFolder) : Singleton<AndroidManifestParser>
{
    private const string PermissionElement = "uses-permission";
    private const string AndroidNamespace = "http://schemas.android.com/apk/res/android";

    private static readonly string[] permissions =
    [
        "android.permission.INTERNET",
        "com.google.android.finsky.permission.BIND_GET_INSTALL_REFERRER_SERVICE",
        "com.google.android.gms.permission.AD_ID",
        "android.permission.ACCESS_NETWORK_STATE",
        "android.permission.ACCESS_WIFI_STATE",
        "com.adjust.preinstall.READ_PERMISSION",
    ];

    private readonly string path = Path.Combine(projectFolder, "Plugins/Android/AndroidManifest.xml");

    public AndroidManifestParser() : this(AppContext.BaseDirectory) { }

    /// <summary>
    /// A missing file is not remembered: the next access looks again. Once loaded, the same element
    /// is returned, with the additions made so far.
    /// </summary>
    public XElement? Manifest => field ??= File.Exists(path) ? XElement.Load(path) : null;

    public void AddAllPermissions() => Array.ForEach(permissions, permission => AddPermission(permission));

    /// <summary>False when there is no manifest, or it has the permission already.</summary>
    public bool AddPermission(string name)
    {
        if (Manifest is null)
        {
            Journal.Warning("No Android Manifest found at this location : " + path);
            return false;
        }

        var android = Manifest.GetNamespaceOfPrefix("android") ?? AndroidNamespace;
        if (Manifest.Elements(PermissionElement).Any(element => element.Attribute(android + "name")?.Value == name))
        {
            Journal.Info($"[AndroidManifest]: Your app's AndroidManifest.xml file already contains {name} permission.");
            return false;
        }

        // Declares the prefix on the root, so that the new attribute is written as android:name
        // and not with a generated prefix.
        Manifest.SetAttributeValue(XNamespace.Xmlns + "android", android);
        Manifest.Add(new XElement(PermissionElement, new XAttribute(android + "name", name)));
        Journal.Info($"[AndroidManifest]: {name} permission successfully added to your app's AndroidManifest.xml file.");
        return true;
    }
}
