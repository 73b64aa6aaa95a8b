/*
 * Checks at build time that the type of a message argument fits what the message's field declares.
 * For each compilation, Engine looks up the engine types and MessageIndex collects every
 * declaration before the checks are registered. The checks then look at fields, methods and calls:
 * a handler finds its message by method name, a send by the field passed to it. Fitting decides
 * whether two types go together, and one fitting type among those declared is enough. The checks
 * may run in parallel and share the index, so nothing may change it once it is built.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Pelomar.Analyzers;

/// <summary>
/// Holds message handlers and sends to the argument types that each message declares with <c>[Carries]</c>, by the
/// engine's own rules of delivery: a handler without a parameter answers anything, a whole number reaches a float
/// handler, and a reference argument reaches a handler whose parameter its object may be.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class MessageArgumentAnalyzer : DiagnosticAnalyzer
{
    /// <summary>
    /// The placeholders are filled by position in CheckHandler: the method with its type, the
    /// message name, the parameter type, and the text from Fitting.Show for the declared types.
    /// </summary>
    public static readonly DiagnosticDescriptor HandlerFitsNone = new(
        "PEL0001",
        "A message handler takes an argument that its message does not carry",
        "{0} answers the message \"{1}\" with a parameter of type {2}, which the message does not carry ({3})",
        "Messages",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    /// <summary>
    /// CheckSend fills the placeholders in this order: message name, sent type, declared types.
    /// </summary>
    public static readonly DiagnosticDescriptor SendFitsNone = new(
        "PEL0002",
        "A message is sent with an argument that it does not carry",
        "The message \"{0}\" is sent with {1}, which it does not carry ({2})",
        "Messages",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    /// <summary>
    /// Reported on the field itself. Handlers and sends of an undeclared message draw no report of
    /// their own, because the index leaves such a message out.
    /// </summary>
    public static readonly DiagnosticDescriptor Undeclared = new(
        "PEL0003",
        "A message does not say what it carries",
        "Say with [Carries(...)] which argument types the message \"{0}\" carries, or that it carries none",
        "Messages",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics { get; } =
        [HandlerFitsNone, SendFitsNone, Undeclared];

    public override void Initialize(AnalysisContext context)
    {
        // Generated code is neither analysed nor reported on.
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            // Without all three engine types there is nothing to check against, so a project that
            // does not see the engine registers no checks.
            if (Engine.Find(start.Compilation) is not { } engine)
            {
                return;
            }

            // Built here rather than in the checks, since a handler or send may be visited before
            // the field that declares its message.
            var messages = new MessageIndex(engine, start.Compilation);
            start.RegisterSymbolAction(symbol => CheckDeclaration(symbol, engine), SymbolKind.Field);
            start.RegisterSymbolAction(symbol => CheckHandler(symbol, engine, messages), SymbolKind.Method);
            start.RegisterOperationAction(
                operation => CheckSend(operation, engine, messages),
                OperationKind.Invocation);
        });
    }

    private static void CheckDeclaration(SymbolAnalysisContext context, Engine engine)
    {
        var field = (IFieldSymbol)context.Symbol;
        // Null means that the attribute is missing. An empty list is a valid declaration that the
        // message carries nothing, and passes.
        if (engine.IsMessage(field) && engine.CarriedBy(field) is null)
        {
            context.ReportDiagnostic(Diagnostic.Create(Undeclared, field.Locations[0], MessageIndex.NameOf(field)));
        }
    }

    private static void CheckHandler(SymbolAnalysisContext context, Engine engine, MessageIndex messages)
    {
        var method = (IMethodSymbol)context.Symbol;
        // Only the shape of an instance handler with one by-value parameter is judged. A method
        // whose name matches no declared message is an ordinary method and is left alone.
        if (method is not
            { MethodKind: MethodKind.Ordinary, IsStatic: false, IsGenericMethod: false, Parameters.Length: 1 }
            || method.Parameters[0] is not { RefKind: RefKind.None } parameter
            || !engine.IsComponent(method.ContainingType)
            || !messages.TryGet(method.Name, out var carried))
        {
            return;
        }

        // The cast holds because the analyzer is registered for C# only. Fitting needs the C#
        // compilation for its conversion rules.
        var fits = new Fitting((CSharpCompilation)context.Compilation);
        // With int and string declared, a float handler passes through the int. With nothing
        // declared, Any is false, so a handler that wants an argument is reported.
        if (!carried.Any(type => fits.HandlerTakes(parameter.Type, type)))
        {
            context.ReportDiagnostic(Diagnostic.Create(
                HandlerFitsNone,
                parameter.Locations.FirstOrDefault() ?? method.Locations[0],
                method.ContainingType.Name + "." + method.Name,
                method.Name,
                Fitting.Show(parameter.Type),
                Fitting.Show(carried)));
        }
    }

    private static void CheckSend(OperationAnalysisContext context, Engine engine, MessageIndex messages)
    {
        var invocation = (IInvocationOperation)context.Operation;
        // In the original definition the second parameter is still the method's own type
        // parameter, where the called method shows the concrete type. A send is recognised by this
        // shape, a Message followed by a T, and not by its name.
        var declared = invocation.TargetMethod.OriginalDefinition;
        if (declared.Parameters.Length < 2
            || declared.Parameters[1].Type is not ITypeParameterSymbol { TypeParameterKind: TypeParameterKind.Method }
            || !SymbolEqualityComparer.Default.Equals(declared.Parameters[0].Type, engine.Message)
            || Argument(invocation, 0) is not IFieldReferenceOperation { Field: var field }
            || !messages.TryGet(field, out var carried)
            || Argument(invocation, 1) is not { } argument)
        {
            return;
        }

        // The called method has T filled in, so this is the static type that the compiler inferred
        // or the caller wrote, not the type of the object at run time.
        var sent = invocation.TargetMethod.Parameters[1].Type;
        // Inside a generic method T may still be open, and in code that does not compile the type
        // may be unknown. Neither can be judged.
        if (sent is ITypeParameterSymbol or IErrorTypeSymbol)
        {
            return;
        }

        var fits = new Fitting((CSharpCompilation)context.Compilation);
        if (!carried.Any(type => fits.SendReaches(sent, type)))
        {
            context.ReportDiagnostic(Diagnostic.Create(
                SendFitsNone,
                argument.Syntax.GetLocation(),
                MessageIndex.NameOf(field),
                Fitting.Show(sent),
                Fitting.Show(carried)));
        }
    }

    /// <summary>
    /// Finds an argument by the parameter it binds to, as named arguments may be written in another
    /// order. Null when no argument binds to that parameter.
    /// </summary>
    private static IOperation? Argument(IInvocationOperation invocation, int ordinal)
    {
        foreach (var argument in invocation.Arguments)
        {
            if (argument.Parameter?.Ordinal == ordinal)
            {
                var value = argument.Value;
                // Implicit conversions wrap the operand, so they are peeled off to let CheckSend
                // recognise a field reference beneath them. An explicit cast stays.
                while (value is IConversionOperation { IsImplicit: true } conversion)
                {
                    value = conversion.Operand;
                }

                return value;
            }
        }

        return null;
    }

    /// <summary>The engine's types that the rules are about.</summary>
    private sealed class Engine(INamedTypeSymbol message, INamedTypeSymbol carries, INamedTypeSymbol component)
    {
        public INamedTypeSymbol Message { get; } = message;

        /// <summary>
        /// MessageIndex uses this to tell which references can hold messages at all.
        /// </summary>
        public IAssemblySymbol Assembly => Message.ContainingAssembly;

        public static Engine? Find(Compilation compilation) =>
            compilation.GetTypeByMetadataName("Pelomar.Engine.Message") is { } message
            && compilation.GetTypeByMetadataName("Pelomar.Engine.CarriesAttribute") is { } carries
            && compilation.GetTypeByMetadataName("Pelomar.Engine.Component") is { } component
                ? new Engine(message, carries, component)
                : null;

        /// <summary>
        /// Instance fields of the message type do not count as declarations.
        /// </summary>
        public bool IsMessage(IFieldSymbol field) =>
            field.IsStatic && SymbolEqualityComparer.Default.Equals(field.Type, Message);

        /// <summary>The declared types, or null when the field has no <c>[Carries]</c>.</summary>
        public ImmutableArray<ITypeSymbol>? CarriedBy(IFieldSymbol field)
        {
            foreach (var attribute in field.GetAttributes())
            {
                if (SymbolEqualityComparer.Default.Equals(attribute.AttributeClass, carries))
                {
                    // Types listed through a params array arrive as one array constant, a single
                    // parameter as a plain one; both are flattened into one list. An attribute
                    // without arguments gives an empty list, not null.
                    return
                    [
                        .. attribute.ConstructorArguments.SelectMany(argument =>
                            argument.Kind == TypedConstantKind.Array ? argument.Values : [argument])
                            .Select(each => each.Value)
                            .OfType<ITypeSymbol>(),
                    ];
                }
            }

            return null;
        }

        public bool IsComponent(INamedTypeSymbol? type)
        {
            // The walk starts at the base type, so the component class itself does not count, only
            // what derives from it at any depth.
            for (var level = type?.BaseType; level is not null; level = level.BaseType)
            {
                if (SymbolEqualityComparer.Default.Equals(level, component))
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>
    /// Every declared message that this compilation can see: its own, and the public ones of the assemblies that
    /// build on the engine. Messages share one name space, so declarations of a name add up.
    /// </summary>
    private sealed class MessageIndex
    {
        /// <summary>
        /// Both maps point to the same list for a message, so types added under a name later also
        /// show through the fields read earlier.
        /// </summary>
        private readonly Dictionary<string, List<ITypeSymbol>> byName = [];
        private readonly Dictionary<IFieldSymbol, List<ITypeSymbol>> byField = new(SymbolEqualityComparer.Default);

        public MessageIndex(Engine engine, Compilation compilation)
        {
            Read(engine, compilation.Assembly.GlobalNamespace, inSource: true);
            foreach (var assembly in compilation.SourceModule.ReferencedAssemblySymbols)
            {
                // A field of the message type can only be declared in the engine or in an assembly
                // that references it. Skipping the rest saves walking the whole framework.
                if (SymbolEqualityComparer.Default.Equals(assembly, engine.Assembly)
                    || assembly.Modules.Any(module => module.ReferencedAssemblySymbols.Contains(
                        engine.Assembly,
                        SymbolEqualityComparer.Default)))
                {
                    Read(engine, assembly.GlobalNamespace, inSource: false);
                }
            }
        }

        /// <summary>The method name that a message field stands for: its own, unless it names another.</summary>
        public static string NameOf(IFieldSymbol field)
        {
            foreach (var reference in field.DeclaringSyntaxReferences)
            {
                // Matches an initializer that calls any method with exactly one string literal:
                // Hit = Name("OnHit") gives "OnHit". A constant, a second argument or an object
                // creation does not match, and the field's own name is used.
                if (reference.GetSyntax() is VariableDeclaratorSyntax
                    {
                        Initializer.Value: InvocationExpressionSyntax
                        {
                            ArgumentList.Arguments: { Count: 1 } arguments,
                        },
                    }
                    && arguments[0].Expression is LiteralExpressionSyntax literal
                    && literal.IsKind(SyntaxKind.StringLiteralExpression))
                {
                    return literal.Token.ValueText;
                }
            }

            return field.Name;
        }

        public bool TryGet(string name, out List<ITypeSymbol> carried) => byName.TryGetValue(name, out carried!);

        /// <summary>
        /// The index holds fields as they are defined, so a field reached through a constructed
        /// generic type must be mapped back to its definition first.
        /// </summary>
        public bool TryGet(IFieldSymbol field, out List<ITypeSymbol> carried) =>
            byField.TryGetValue(field.OriginalDefinition, out carried!);

        private void Read(Engine engine, INamespaceOrTypeSymbol container, bool inSource)
        {
            foreach (var member in container.GetMembers())
            {
                switch (member)
                {
                    case INamespaceSymbol space:
                        Read(engine, space, inSource);
                        break;
                    case INamedTypeSymbol type:
                        // Outside this compilation only static classes are read, which keeps the walk short.
                        if (inSource || type.IsStatic)
                        {
                            ReadFields(engine, type);
                        }

                        // Goes on into nested types even when the fields of the enclosing type
                        // were skipped, so a static class inside an ordinary one is still found.
                        Read(engine, type, inSource);
                        break;
                }
            }
        }

        private void ReadFields(Engine engine, INamedTypeSymbol type)
        {
            foreach (var member in type.GetMembers())
            {
                // Fields without the attribute stay out of the index, which makes TryGet fail and
                // the checks pass over them.
                if (member is IFieldSymbol field && engine.IsMessage(field) && engine.CarriedBy(field) is { } carried)
                {
                    var name = NameOf(field);
                    if (!byName.TryGetValue(name, out var known))
                    {
                        byName[name] = known = [];
                    }

                    // If one field named Hit declares int and another declares string, both end up
                    // with int and string, and a handler for either type passes.
                    known.AddRange(carried);
                    byField[field] = known;
                }
            }
        }
    }

    /// <summary>Which argument reaches which handler: the engine's rules of delivery, read at compile time.</summary>
    private readonly struct Fitting(CSharpCompilation compilation)
    {
        public static string Show(ITypeSymbol type) =>
            type.ToDisplayString(SymbolDisplayFormat.MinimallyQualifiedFormat);

        /// <summary>
        /// Fills the brackets at the end of the two mismatch reports, hence the wording without a
        /// capital.
        /// </summary>
        public static string Show(List<ITypeSymbol> types) =>
            types.Count == 0 ? "it carries no argument" : "it carries " + string.Join(", ", types.Select(Show));

        /// <summary>
        /// A value type reaches only a handler of its own type, or of float for a whole number; an object reaches a
        /// handler of any type that it may be.
        /// </summary>
        public bool HandlerTakes(ITypeSymbol parameter, ITypeSymbol carried) =>
            Same(parameter, carried)
            || (carried.SpecialType == SpecialType.System_Int32 && parameter.SpecialType == SpecialType.System_Single)
            || (parameter.IsReferenceType && carried.IsReferenceType && Related(parameter, carried));

        /// <summary>An argument is delivered by its declared type; one declared as a base or interface is tried as
        /// whatever it holds.</summary>
        public bool SendReaches(ITypeSymbol sent, ITypeSymbol carried) =>
            Same(sent, carried)
            || (sent.SpecialType == SpecialType.System_Int32 && carried.SpecialType == SpecialType.System_Single)
            || (sent.IsReferenceType && (Widens(carried, sent) || (carried.IsReferenceType && Widens(sent, carried))));

        /// <summary>
        /// The default comparer ignores nullable annotations on references, so string and string?
        /// are the same; int and int? are not.
        /// </summary>
        private static bool Same(ITypeSymbol one, ITypeSymbol other) =>
            SymbolEqualityComparer.Default.Equals(one, other);

        /// <summary>
        /// Both directions count: a message that carries object may hold the string a handler
        /// wants, and one that carries string suits a handler of object. Two unrelated classes
        /// fail.
        /// </summary>
        private bool Related(ITypeSymbol one, ITypeSymbol other) => Widens(one, other) || Widens(other, one);

        private bool Widens(ITypeSymbol from, ITypeSymbol to)
        {
            var conversion = compilation.ClassifyConversion(from, to);
            // Only conversions that hand over the same object or box a value count. Int to object
            // passes as boxing, while int to long is implicit but numeric and is refused, as are
            // user-defined conversions.
            return conversion.IsIdentity || (conversion.IsImplicit && (conversion.IsReference || conversion.IsBoxing));
        }
    }
}
