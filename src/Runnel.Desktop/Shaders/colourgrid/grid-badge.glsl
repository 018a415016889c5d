#include "sprite"
