namespace Lanternfall.Engine;
