namespace Vorhaven.Tests;
