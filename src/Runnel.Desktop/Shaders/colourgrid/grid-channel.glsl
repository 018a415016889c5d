#include "lit"
