// Scene tests share the engine's runtime and the game's singletons, so every class without a
// collection of its own runs one at a time in the assembly's collection; the generated-content
// tests, which touch neither, have collections of their own and run beside them.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
