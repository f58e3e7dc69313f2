using System.Runtime.CompilerServices;

[assembly: InternalsVisibleTo("Lanternfall.Game.Tests")]
