/*
 * Parses XML text and reads values from it by XPath. GetText and GetInt share Select, which turns
 * a missing node, path or match into null, while GetAttribute reads the given node directly.
 * Malformed XML and malformed paths are logged rather than thrown.
 */
using System.Xml;
using System.Xml.XPath;

namespace Arcade.Game;

/// <summary>Reading XML documents by element paths.</summary>
public static class Xml
{
    /// <summary>The parsed document; none for no text or text that is not XML.</summary>
    public static XmlDocument? LoadXml(string? text)
    {
        if (text == null) return null;
        var document = new XmlDocument();
        try
        {
            document.LoadXml(text);
            return document;
        }
        catch (XmlException e)
        {
            Log.Error("XML could not be read: " + e.Message);
            return null;
        }
    }

    public static string? GetText(XmlNode? node, string? path)
    {
        var match = Select(node, path);
        // InnerText joins the text of all descendants, not just the node's own.
        return match == null ? null : match.InnerText;
    }

    public static string? GetAttribute(XmlNode? node, string? name)
    {
        if (node == null || node.Attributes == null || name == null) return null;
        var attribute = node.Attributes[name];
        return attribute == null ? null : attribute.Value;
    }

    public static int GetInt(XmlNode? node, string? path)
    {
        var match = Select(node, path);
        if (match == null) return 0;
        string text = match.InnerText;
        // IsInteger applies the same style and culture, so this parse cannot throw: " 12 " gives
        // 12, while "1.5" and "3000000000" fall through to 0.
        if (Utility.IsInteger(text)) return int.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
        // An empty element gives 0 without a log entry.
        if (text.Length > 0) Log.Info("정수가 아닙니다. : " + text);
        return 0;
    }

    static XmlNode? Select(XmlNode? node, string? path)
    {
        if (node == null || !Utility.IsValid(path)) return null;
        try { return node.SelectSingleNode(path!); }
        catch (XPathException e)
        {
            Log.Error("XML path could not be read: " + path + " (" + e.Message + ")");
            return null;
        }
    }
}
