/*
 * Writes the values of a content file into components that already exist. WriteFields walks the
 * blocks, finds the member for each line and hands it to Write, which handles events, arrays and
 * single values in different ways; ReadElements turns a line into array elements. The build passes
 * itself as the scope in which values and calls are looked up. A line that fails with a bad value
 * is logged with its place, and the next line is still tried.
 */
using System.Reflection;
using Blastline.Engine.Content.Diagnostics;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;

namespace Blastline.Engine.Content.Building;

// Setting fields, once every object of the file exists so that references can point anywhere in it.
internal sealed partial class FileBuild
{
    /// <summary>Sets the fields of every component node in file order; a repeated array or event line appends.</summary>
    public void WriteFields()
    {
        foreach (var block in _blocks)
        {
            // Kept per block, so two components may set the same field while a repeat within one
            // block is noticed.
            var written = new HashSet<string>(StringComparer.Ordinal);
            foreach (var line in block.Fields)
            {
                var where = block.Where.At(line.Line) with { Field = line.Name };
                var member = Members.Find(block.Component.GetType(), line.Name, out var error);
                if (member is null)
                {
                    log.Add(where, error!);
                    continue;
                }
                // False from a field's second line on; Write decides by it whether to start
                // afresh, append or refuse.
                bool first = written.Add(line.Name);
                try
                {
                    Write(block.Component, member, line, first, where);
                }
                catch (BadValueException ex)
                {
                    log.Add(where, ex.Message);
                }
                catch (TargetInvocationException ex) when (ex.InnerException is not null)
                {
                    // Reflection wraps what a setter throws, so the useful message is in the inner
                    // exception.
                    log.Add(where, $"setting it failed: {ex.InnerException.Message}");
                }
            }
        }
    }

    private void Write(Component component, Member member, FieldLine line, bool first, Where where)
    {
        var type = member.Type;
        if (type == typeof(UiEvent))
        {
            // A new event for the first line: an instance must never add calls to its template's event.
            var calls = first ? new UiEvent() : (UiEvent)member.Get(component)!;
            calls.Add(CallBinder.Bind(line.Values, this));
            // Later lines add to the event the component already holds, so it needs no second Set.
            if (first)
                member.Set(component, calls);
            return;
        }
        if (type.IsArray)
        {
            var elements = ReadElements(type.GetElementType()!, line.Values, where);
            // A first line starts from nothing and so replaces the array the field held before.
            var before = first ? null : member.Get(component) as Array;
            int kept = before?.Length ?? 0;
            // Arrays cannot grow, so a repeat copies into a longer one: after a line of 2 values,
            // a line of 3 has kept = 2 and makes a length of 5, with the new elements at 2 to 4.
            var array = Array.CreateInstance(type.GetElementType()!, kept + elements.Count);
            before?.CopyTo(array, 0);
            for (int i = 0; i < elements.Count; i++)
                array.SetValue(elements[i], kept + i);
            member.Set(component, array);
            return;
        }
        // Only single values get this far, as events and arrays have returned above.
        if (!first)
            throw new BadValueException("set twice in this component; the second line would win unseen");
        var kind = ValueKinds.For(type) ?? throw Unsupported(type);
        member.Set(component, ValueKinds.Read(kind, line.Values, this));
    }

    /// <summary>One element per value, or the whole line as one element for kinds written with several values (vectors).</summary>
    private List<object?> ReadElements(Type elementType, string[] values, Where where)
    {
        var kind = ValueKinds.For(elementType) ?? throw Unsupported(elementType);
        var elements = new List<object?>();
        if (kind.MaxValues != 1)
        {
            // A bad value is not caught here, so it rejects the whole line in WriteFields.
            elements.Add(ValueKinds.Read(kind, values, this));
            return elements;
        }
        for (int i = 0; i < values.Length; i++)
        {
            // Caught per element so that one bad value does not hide the next. If the second of
            // three fails, "element 2" is logged and the array gets the other two, side by side.
            try
            {
                elements.Add(ValueKinds.Read(kind, [values[i]], this));
            }
            catch (BadValueException ex)
            {
                log.Add(where, $"element {i + 1} ('{values[i]}'): {ex.Message}");
            }
        }
        return elements;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it after '?? throw'.
    /// </summary>
    private static BadValueException Unsupported(Type type) =>
        new($"a field of type {type.Name} cannot be set from content");
}
