// Each test class opens its game windows on a display of its own, so classes run side by side;
// a few at a time, since every game draws with software OpenGL on the machine's cores.
[assembly: CollectionBehavior(MaxParallelThreads = 4)]
