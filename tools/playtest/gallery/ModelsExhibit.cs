/*
 * Finds, by reflection over the assembly of Shape, the public static methods that return a Shape
 * and need no arguments, and writes a sheet of their icons for each class that declares some.
 */
using System.Reflection;
using Chatterpaws.Content;

namespace Chatterpaws.Playtest;

/// <summary>A sheet for each class of models, showing every one that can be made without arguments.</summary>
sealed class ModelsExhibit : Exhibit
{
    const int CellWidth = 180;

    public override void Write(Headless game, string folder)
    {
        var models = typeof(Shape)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => method.ReturnType == typeof(Shape) && method.GetParameters().All(each => each.IsOptional));

        // Groups go by the class's bare name, so classes of one name in different namespaces would
        // share a sheet.
        foreach (var family in models.GroupBy(method => method.DeclaringType!.Name))
        {
            var sheet = new ContactSheet(columns: 8, CellWidth);
            foreach (var model in family)
                sheet.Add(ModelIcons.Of(() => Make(model)).ToPicture(CellWidth, CellWidth), model.Name);
            sheet.Compose().Save(Path.Combine(folder, family.Key + ".png"));
        }
    }

    /// <summary>
    /// Invoke does not fill in optional parameters by itself, so their default values are passed
    /// explicitly.
    /// </summary>
    static Shape Make(MethodInfo model) =>
        (Shape)model.Invoke(null, [.. model.GetParameters().Select(each => each.DefaultValue)])!;
}
