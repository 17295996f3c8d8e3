/*
 * Appends C# source for one ComponentTypes.Register call to the caller's builder, its arguments in
 * a fixed order: type, factory, the two lifecycle flags, copy lambda, member names and calls. The
 * model's strings go in as they stand, so names must already be qualified and keywords escaped by
 * the time Write is called.
 */
using System.Text;

namespace HeartsAndSugar.Engine.Generators;

/// <summary>Writes the registration of one component type's table from its model.</summary>
internal static class ComponentTableWriter
{
    private const string Core = "global::HeartsAndSugar.Engine.Core";

    public static void Write(StringBuilder code, ComponentModel type)
    {
        var name = type.FullName;
        code.AppendLine($"        {Core}.ComponentTypes.Register(new {Core}.ComponentType(");
        code.AppendLine($"            typeof({name}),");
        code.AppendLine($"            static () => new {name}(),");
        code.AppendLine($"            {(type.HasStart ? "true" : "false")},");
        code.AppendLine($"            {(type.UpdatesEachFrame ? "true" : "false")},");
        code.AppendLine("            static (source, copy, context) =>");
        code.AppendLine("            {");
        // Without members nothing would read the two locals, so the copy lambda is left empty.
        if (type.Members.Count > 0)
        {
            code.AppendLine($"                var from = ({name})source;");
            code.AppendLine($"                var to = ({name})copy;");
        }
        foreach (var member in type.Members)
            code.AppendLine($"                to.{member.Identifier} = {member.CopyExpression};");
        code.AppendLine("            },");
        code.Append("            [");
        var first = true;
        foreach (var member in type.Members)
        {
            code.Append(first ? "" : ", ").Append('"').Append(member.Name).Append('"');
            first = false;
        }
        code.AppendLine("],");
        code.AppendLine("            [");
        foreach (var call in type.Calls)
        {
            // A method Hit(int) on Door gives the test "a is int" and the call
            // "((Door)c).Hit((int)a)", with Door fully qualified; a method without a parameter
            // gets no test.
            if (call.ArgumentTest is null)
                code.AppendLine($"                {Core}.ComponentCall.Of(\"{call.Name}\", static c => (({name})c).{call.Identifier}()),");
            else
                code.AppendLine($"                {Core}.ComponentCall.Of(\"{call.Name}\", static a => a is {call.ArgumentTest}, static (c, a) => (({name})c).{call.Identifier}(({call.ArgumentCast})a)),");
        }
        code.AppendLine("            ]));");
    }
}
