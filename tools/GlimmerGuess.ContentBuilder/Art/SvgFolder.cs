using System.Xml;
using System.Xml.Linq;

namespace GlimmerGuess.ContentBuilder.Art;

/// <summary>The hand-written drawings: "file.svg" is a whole file, "file.svg#id" one element of a sheet.</summary>
internal sealed class SvgFolder(string folder)
{
    private const string SharedPaints = "paints.svg";

    /// <summary>The drawing as a document of its own, with the shared gradients added.</summary>
    public string Svg(string drawing)
    {
        var parts = drawing.Split('#', 2);
        var root = Load(parts[0]);
        var svg = root.Name.Namespace;
        if (parts is [var file, var id])
        {
            if (!root.Descendants().Any(element => (string?)element.Attribute("id") == id))
            {
                throw new FormatException($"{file} has no element with the id \"{id}\"");
            }

            root.ReplaceNodes(new XElement(svg + "defs", root.Elements()), new XElement(svg + "use", new XAttribute("href", $"#{id}")));
        }

        root.AddFirst(Load(SharedPaints).Elements());
        return root.ToString(SaveOptions.DisableFormatting);
    }

    private XElement Load(string file)
    {
        try
        {
            return XElement.Load(Path.Combine(folder, file));
        }
        catch (Exception fault) when (fault is IOException or XmlException)
        {
            throw new FormatException($"cannot read {file}: {fault.Message}", fault);
        }
    }
}
