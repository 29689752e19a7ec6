/*
 * Reads an XML property list and gives typed access to its values. Parsing checks only that the
 * text is XML and takes the first element inside the outermost one; each value wraps one element,
 * and its kind is checked when a caller asks for it. Child values carry the same path, so a fault
 * found deep inside still names its file and line.
 */
using System.Xml;
using System.Xml.Linq;

namespace Cricket.Platform.Storage;

/// <summary>
/// A value of an XML property list: a map, a list, a text, a number or a flag. Asking for a missing key or the wrong
/// kind is a <see cref="ContentException"/> that names the file and line.
/// </summary>
public sealed class PropertyList
{
    readonly string path;
    readonly XElement element;

    PropertyList(string path, XElement element) => (this.path, this.element) = (path, element);

    public PropertyList this[string key] => Find(key) ?? throw Fault($"the key \"{key}\" is missing");

    public PropertyList this[int index] =>
        Items.ElementAtOrDefault(index) ?? throw Fault($"the list has no entry {index}");

    /// <summary>The members of a map, in file order.</summary>
    public IEnumerable<(string Key, PropertyList Value)> Entries =>
        Expect("dict")
            .Elements()
            .Chunk(2)
            .Select(pair =>
                pair is [{ Name.LocalName: "key" } key, var value]
                    ? (key.Value, new PropertyList(path, value))
                    : throw new PropertyList(path, pair[0]).Fault("expected a key and its value")
            );

    /// <summary>
    /// Built once and kept, since the index lookup comes through here on each access.
    /// </summary>
    public IReadOnlyList<PropertyList> Items =>
        field ??= [.. Expect("array").Elements().Select(item => new PropertyList(path, item))];

    public string Text => Expect("string").Value;

    public int Int => int.TryParse(Expect("integer").Value, out var value) ? value : throw Fault("not a whole number");

    string Kind => element.Name.LocalName;

    public static PropertyList Load(string contentPath) => Parse(Content.ReadText(contentPath), contentPath);

    public static PropertyList Parse(string xml, string path)
    {
        try
        {
            // Property lists commonly open with a DOCTYPE, which the reader's default setting
            // refuses with an exception.
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore };
            using var reader = XmlReader.Create(new StringReader(xml), settings);
            var root = XElement.Load(reader, LoadOptions.SetLineInfo).Elements().FirstOrDefault();
            return new PropertyList(path, root ?? throw new ContentException(path, 1, "the list is empty"));
        }
        catch (XmlException fault)
        {
            throw new ContentException(path, fault.LineNumber, fault.Message, fault);
        }
    }

    /// <summary>
    /// The first of duplicate keys wins, and pairs after it are not checked. With no match,
    /// FirstOrDefault gives an empty tuple whose Value is null.
    /// </summary>
    public PropertyList? Find(string key) => Entries.FirstOrDefault(entry => entry.Key == key).Value;

    public ContentException Fault(string problem) => new(path, ((IXmlLineInfo)element).LineNumber, problem);

    XElement Expect(string kind) => Kind == kind ? element : throw Fault($"expected <{kind}> but found <{Kind}>");
}
