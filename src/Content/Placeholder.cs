namespace Lanternfall.Content;
